/*
 * Drives a camera rig through its queue of moves, its shake and its timed follow and defollow
 * modes, and checks where it stands after a stretch of stepped frames. The constructor leaves the
 * rig at Here with a 60 degree lens, and the tests reckon from that start. Queued cuts and mode
 * settings show only once frames are stepped, so a step comes before each look at the rig. The
 * follow camera and the main camera are tested on objects of their own.
 */
using Korva.Client.Match.View;
using Korva.Tests;

namespace Korva.Client.Tests.Match.View;

public sealed class CameraRigTests : TestWorld
{
    static readonly Vector3 Here = new(0, 5, 20), There = new(10, 5, 30), Aim = new(4, 0, -8);

    readonly CameraCtrl rig;

    public CameraRigTests()
    {
        rig = new SceneObject("Camera", new SceneObject("Rig")).Add<Camera>().Object.Add<CameraCtrl>();
        rig.ResetCamera(Here, default, 60);
    }

    [Fact]
    public void A_cut_jumps_but_its_lens_eases_and_the_next_move_waits_its_turn_in_real_time()
    {
        // Game time stands still here, so whatever moves on must run by real time.
        Time.Scale = 0;
        Cut(There, time: 1, fov: 30);
        Cut(Here);
        Step();
        Assert.Equal(There, rig.Container.Position);
        Assert.True(Vector3.Angle(rig.CameraTransform.Forward, Aim - There) < 0.01f);
        // The lens goes from 60 to 30: one frame must start it without bringing it there.
        Assert.InRange(rig.Camera.FieldOfView, 55, 59.99f);

        // Still short of the first cut's one second; the next 0.2 s pass it and let the second cut
        // in.
        StepSeconds(0.9f);
        Assert.Equal(There, rig.Container.Position);
        StepSeconds(0.2f);
        Assert.Equal(Here, rig.Container.Position);
    }

    [Fact]
    public void A_shake_holds_the_queue_and_a_take_over_empties_it()
    {
        Cut(There, time: 10);
        rig.StartShakeCamera();
        StepSeconds(3);
        Assert.InRange(Vector3.Distance(Here, rig.Container.Position), 0, 0.02f);
        rig.EndShakeCamera();
        Step();
        Assert.Equal(There, rig.Container.Position);

        // This cut waits behind the ten seconds of the one before. If the take-over left the queue
        // alone, the step below would still find the rig at There.
        Cut(Aim);
        rig.SetIsTakenOver(true);
        rig.SetIsTakenOver(false);
        Cut(Here);
        Step();
        Assert.Equal(Here, rig.Container.Position);
    }

    /// <summary>
    /// At half time following has covered 0.5 × 0.5 = 0.25 of the way and defollowing an even 0.5;
    /// when celebrating, the aim is already at its goal.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.25f, 0.25f)]
    [InlineData(false, false, 0.5f, 0.5f)]
    [InlineData(false, true, 0.5f, 1)]
    public void Timed_modes_are_so_far_at_half_time(bool follows, bool celebrates, float way, float wayOfAim)
    {
        rig.SetOriginPos(Here);
        rig.SetDestPos(There);
        rig.SetDestLookAtPos(Aim);
        rig.SetStartTime(Time.Real);
        rig.SetMoveDuration(1);
        rig.SetIsCameraFollowPlayer(follows);
        rig.SetIsCameraDefollowPlayer(!follows);
        rig.SetIsCelebrateDefollow(celebrates);
        Step(15);
        Assert.InRange(Vector3.Distance(Vector3.Lerp(Here, There, way), rig.Container.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Aim * wayOfAim, rig.GetLookAt()), 0, 0.01f);
        // With these, 35 frames outlast the one second: defollowing has ended by itself, while
        // following is still on.
        Step(20);
        Assert.Equal((follows, false), (rig.GetIsCameraFollowPlayer(), rig.GetIsCameraDefollowPlayer()));
    }

    [Fact]
    public void The_follow_camera_keeps_its_offset_as_far_as_its_limit_and_stops_with_the_game()
    {
        var target = new SceneObject("Target").Transform;
        var follow = new SceneObject("Side").Add(new CameraFollow { target = target });
        follow.Transform.Position = new(-30, 12, 0);
        Step();

        // The offset of -30 would put the camera at x = -80, but the limit holds it at -64; z
        // follows all the way to 9.
        target.Position = new(-50, 0, 9);
        Time.Scale = 0;
        Step(5);
        Assert.Equal(new(-30, 12, 0), follow.Transform.Position);
        Time.Scale = 1;
        StepSeconds(2);
        Assert.InRange(Vector3.Distance(new(-64, 12, 9), follow.Transform.Position), 0, 0.01f);
        follow.ResetFunction();
        Assert.Equal(new(-30, 12, 0), follow.Transform.Position);
    }

    [Fact]
    public void A_point_on_the_screen_is_where_the_main_camera_sees_it_and_not_the_rig()
    {
        var main = new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        main.Transform.Position = new(40, 3, 0);
        main.Transform.LookAt(new(40, 3, -10));
        Step();
        Vector3 ahead = new(40, 3, -10);
        Assert.InRange(Vector2.Distance(new(0.5f, 0.5f), rig.WorldToViewportPoint(ahead)), 0, 0.001f);
        Assert.True(Vector2.Distance(new(0.5f, 0.5f), rig.Camera.WorldToViewport(ahead).XY) > 0.3f);
    }

    /// <summary>
    /// Position and aim are the same at the start and the end, which makes the move a jump.
    /// </summary>
    void Cut(Vector3 position, float time = 0.1f, float fov = 60) => rig.EnqueueCameraMoveAction(position, position, Aim, Aim, time, 0, fov);
}
