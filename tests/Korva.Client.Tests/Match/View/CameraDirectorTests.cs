/*
 * Plays restarts, passes, shots and parries to the camera in a loaded match scene and checks where
 * it stands, where it aims and how wide its lens is. The tests set who attacks, move the ball and
 * call CameraCtrlUtils as the match would, then step frames until the camera has settled.
 * CameraCtrlUtils is used through its type alone and outlives a single test, so the constructor
 * resets the camera after the scene has loaded. Some tests compare exact views, others project
 * points into the picture to see whether they are visible.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

public sealed class CameraDirectorTests : TestGame
{
    static readonly Vector3 KickOff = new(0, 6.7f, 22.5f), FarGoal = new(0, 1.4f, -55);

    readonly CameraCtrl rig;

    public CameraDirectorTests()
    {
        new SceneObject("Loader").Add<MatchSceneLoader>();
        // The hub appears some time after the loader is added, and the camera rig is only fetched
        // after that and one more frame.
        WaitFor(() => MatchHub.GetInstance() is not null);
        Step();
        rig = CameraCtrl.GetInstance()!;
        CameraCtrlUtils.ResetCamera();
    }

    [Fact]
    public void Each_restart_has_its_view_even_while_the_clock_is_stopped()
    {
        // The views must still be reached within the one second of frames below, so the camera may
        // not depend on scaled time.
        Time.Scale = 0;
        (MatchStateType Restart, bool IsUp, Vector3 Ball, Vector3 Position, Vector3 Aim, float Fov)[] views =
        [
            (MatchStateType.TimedKickOff, false, default, KickOff, default, 65),
            (MatchStateType.PenaltyKick, true, new(0, 0, -44), new(0, 6.7f, -14), FarGoal, 30),
            (MatchStateType.WingDirectFreeKick, false, new(15, 0, 35), new(-18, 6.7f, 79), new(15, 0, 35), 30),
            (MatchStateType.IndirectFreeKick, true, new(5, 0, 10), new(5, 6.7f, 32.5f), FarGoal, 50),
            (MatchStateType.IndirectFreeKick, false, new(5, 0, 10), new(5, 6.7f, 32.5f), new(5, 0, 10), 65),
            (MatchStateType.ThrowIn, true, new(37, 0, 3), new(5, 6.7f, 32.5f), new(37, 0, 3), 50),
            (MatchStateType.GoalKick, true, new(4, 0, 50), new(4, 6.7f, 77.5f), FarGoal, 50),
            (MatchStateType.CornerKick, true, new(-36, 0, -54), new(-50.6f, 6.7f, -56.29f), new(0, 0, -44), 65),
            (MatchStateType.CornerKick, false, new(36, 0, 54), new(50.6f, 6.7f, 60), new(0, 0, 44), 65),
        ];
        // The rows share one scene and their order counts: the throw-in expects the position at
        // which the free kick before it left the camera, with only aim and lens changed.
        foreach (var (restart, isUp, ball, position, aim, fov) in views)
        {
            // The attacking side and the ball's place are set before the event, since the view it
            // chooses depends on both.
            Attack(isUp);
            Find("Ball").Transform.Position = ball;
            CameraCtrlUtils.SetCameraByMatchEvent(restart);
            StepSeconds(1);
            AssertView(position, aim, fov);
        }
    }

    [Fact]
    public void Open_play_is_followed_but_for_the_kick_off_and_slight_touches()
    {
        Attack(isUp: true);
        CameraCtrlUtils.SetCameraByMatchEvent(MatchStateType.TimedKickOff);
        Step();
        // None of these three may move the camera: the pass straight from the kick-off, a dribble
        // of 0.2 s, and one of 1 s that covers only 4.
        Play(new(BallActionType.Pass, default, new(0, 0, 9), 0, 1));
        Play(new(BallActionType.Dribble, default, new(0, 0, 9), 0, 0.2f));
        Play(new(BallActionType.Dribble, new(37.5f, 0, 0), new(37.5f, 0, 4), 0, 1));
        AssertView(KickOff, default, 65);

        // The camera goes to 22.5 behind the pass's end, -45 + 22.5 = -22.5, and stops at x = 37
        // although the ball goes on to 40.
        Play(new(BallActionType.Pass, new(10, 0, -40), new(40, 0, -45), 0, 2));
        Assert.Equal(0.5f, rig.GetMoveDuration());
        AssertView(new(37, 6.7f, -22.5f), new(40, 0, -45), 85);
    }

    [Fact]
    public void A_restart_view_has_its_time_before_the_camera_returns_to_play()
    {
        var pass = new BallSegment(BallActionType.Pass, new(37, 0, 0), new(20, 0, 5), 0, 1);
        CameraCtrlUtils.SetCameraByMatchEvent(MatchStateType.ThrowIn);
        Step();
        // One frame after the throw-in the pass may not yet take the camera away; four frames
        // later the same call does.
        CameraCtrlUtils.CheckBroadcastSpotSwitch(pass);
        Assert.Equal(BroadcastSpot.Special, CameraCtrlUtils.Spot);

        Step(4);
        CameraCtrlUtils.CheckBroadcastSpotSwitch(pass);
        StepSeconds(5);
        AssertView(new(20, 6.7f, 27.5f), pass.end, 65);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void A_corner_is_watched_from_the_flag_until_it_comes_down_and_then_play_is_followed(bool isUp, float side)
    {
        // The ball has to stay within the middle 80 % of the picture's width, from 0.1 to 0.9,
        // while the cross climbs to a height of 6.
        const float Middle = 0.8f, Apex = 6;
        float line = isUp ? -1 : 1;
        var (ball, clock) = (Find("Ball").Transform, TimeLine.GetInstance());
        Attack(isUp);
        ball.Position = new(36.5f * side, 0.1f, 54.5f * line);
        CameraCtrlUtils.SetCameraByMatchEvent(MatchStateType.CornerKick);
        StepSeconds(1);

        var cross = new BallSegment(BallActionType.Pass, ball.Position, new(3 * side, 0, 46 * line), 0, 1.4f);
        clock.SetTimeByForce(0);
        CameraCtrlUtils.OnBallActionStart(cross);
        for (float time = 0; time < cross.endTime; time += Time.Delta)
        {
            float share = time / cross.Time;
            // The clock is set and the ball moved before the check and the frame, so that the
            // camera sees both at the same moment.
            clock.SetTimeByForce(time);
            // The added height is a parabola that is 0 at both ends and reaches Apex at half the
            // flight, as 4 · 0.5 · 0.5 = 1.
            ball.Position = Vector3.Lerp(cross.start, cross.end, share) + Vector3.UnitY * (4 * Apex * share * (1 - share));
            CameraCtrlUtils.CheckBroadcastSpotSwitch(cross);
            Step();
            Assert.True(rig.Camera.WorldToViewport(ball.Position) is { X: > (1 - Middle) / 2 and < (1 + Middle) / 2, Z: > 0 },
                $"At {time:F2} s the corner at {ball.Position} is at {rig.Camera.WorldToViewport(ball.Position)} in the picture.");
        }

        // The header starts at the place and time at which the cross ends, and leads away from the
        // goal line, so the corner's view has no more reason to last.
        var header = new BallSegment(BallActionType.Pass, cross.end, new(0, 0, 30 * line), cross.endTime, cross.endTime + 1);
        clock.SetTimeByForce(header.startTime);
        CameraCtrlUtils.OnBallActionStart(header);
        for (int frame = 0; frame < 10; frame++)
        {
            CameraCtrlUtils.CheckBroadcastSpotSwitch(header);
            Step();
        }
        Assert.Equal(BroadcastSpot.MainSpot, CameraCtrlUtils.Spot);
        Assert.Equal(header.end, rig.GetDestLookAtPos());
    }

    [Fact]
    public void A_shot_is_seen_from_behind_the_ball_and_a_goal_widens_the_lens()
    {
        Attack(isUp: true);
        CameraCtrlUtils.SetCameraByMatchEvent(MatchStateType.TimedKickOff);
        Step();
        // The camera settles 30 behind the shot, -35 + 30 = -5, and looks at the goal through a
        // narrow lens. The goal then changes only the lens, from 30 to 65.
        CameraCtrlUtils.OnShootViewStart(new(0, 0, -35));
        StepSeconds(5);
        AssertView(new(0, 6.7f, -5), FarGoal, 30);

        CameraCtrlUtils.OnShootViewEnd(ShootResult.Goal);
        StepSeconds(5);
        AssertView(new(0, 6.7f, -5), FarGoal, 65);
    }

    [Theory]
    [InlineData(true, 30, -40)]
    [InlineData(false, -80, -10)]
    public void A_far_view_looks_over_one_point_at_the_other_from_as_far_back_as_the_lens_is_wide(bool isUp, float atZ, float aimZ)
    {
        Attack(isUp);
        var settings = CameraCtrlUtils.Settings;
        settings.DefaultFieldOfView = 40;
        // The lens angle of 40 also serves as the distance. Facing up, the camera stands at -10 +
        // 40 = 30 and aims at -40; facing down, it stands at -40 - 40 = -80 and aims at -10.
        CameraCtrlUtils.SetFarCamera(new(5, 0, -10), new(5, 0, -40));
        Assert.Equal((new Vector3(5, 6.7f, atZ), new Vector3(5, 0, aimZ), 40f), (rig.GetDestPos(), rig.GetDestLookAtPos(), rig.DestFov));

        // The settings belong to CameraCtrlUtils and not to this scene, so the 40 set above would
        // stay in force without this.
        settings.ResetConfig();
        Assert.Equal((65f, 65f, 50f, 30f, 22.5f),
            (settings.DefaultFieldOfView, settings.KickoffFieldOfView, settings.SpecialFieldOfView, settings.MaxXOffset, settings.ZOffset));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    [InlineData(false, -1)]
    public void A_parry_is_followed_with_the_keeper_and_the_ball_in_view(bool isUp, float side)
    {
        const int Keeper = Constants.OpponentKeeperId;
        float line = isUp ? -55 : 55;
        Attack(isUp);
        var keeper = MatchHub.GetInstance()!.GetPlayerTransform(Keeper)!;
        // The keeper stands 1 in front of the goal line, a little to the side on which the ball
        // will rebound.
        keeper.Position = new(0.4f * side, 0, line - MathF.Sign(line));
        CameraCtrlUtils.SetCameraByMatchEvent(MatchStateType.TimedKickOff);
        Step();
        // Brings the camera out of the kick-off view and into open play before the shot is taken.
        Play(new(BallActionType.Pass, default, new(0, 0, 9), 0, 1));
        var shot = new BallSegment(BallActionType.Shoot, new(-3 * side, 0, line * 0.6f), new(0, 1, line), 0, 1);
        CameraCtrlUtils.OnBallActionStart(shot);
        Step();
        CameraCtrlUtils.OnShootViewStart(shot.start);
        StepSeconds(3);

        // As the free flight rolls a parried ball: sideways at 25 m/s, slowed by the grass, out over the goal line.
        var ball = Find("Ball").Transform;
        CameraCtrlUtils.OnSaveBounceFreeFly(new(24.7f * side, 0, MathF.Sign(line) * 3), Keeper);
        for (float time = 0; time < 3; time += Time.Delta)
        {
            // The way rolled is 25t - 2t², a slowing of 4 m/s²: 23 m after one second and nearly
            // 57 m by the end.
            float run = 25 * MathF.Min(time, 3) - 2 * MathF.Min(time, 3) * MathF.Min(time, 3);
            ball.Position = new(side * (1.6f + 0.98f * run), 0.1f, line - MathF.Sign(line) + 0.15f * run * MathF.Sign(line));
            Step();
            // Both the keeper's feet and a point 2 above them are tested, so that the whole figure
            // has to be in the picture.
            Assert.True(IsFilmed(ball.Position) && IsFilmed(keeper.Position) && IsFilmed(keeper.Position + 2 * Vector3.UnitY),
                $"At {time:F2} s the ball at {ball.Position} or the keeper is out of view, from {rig.Container.Position} at {rig.GetLookAt()}.");
        }
        // Multiplying by side lets one limit serve both directions. Without this check a wide view
        // that never turned could pass the loop.
        Assert.True(side * rig.GetLookAt().X > 10, $"The camera does not follow the rebound: it aims at {rig.GetLookAt()}.");

        bool IsFilmed(Vector3 point) => rig.Camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
    }

    [Fact]
    public void The_side_camera_has_the_ball_in_view_everywhere_and_the_goal_too_from_the_penalty_area()
    {
        foreach (var ball in (Vector3[])[new(-37, 0, 0), new(37, 0, 28), new(-36, 0, 54), new(0, 0, -38), new(18, 0, 44), new(-18, 0, 40)])
        {
            Find("Ball").Transform.Position = ball;
            StepSeconds(3);
            Assert.True(IsInView(ball), $"The ball at {ball} is out of view.");
            // The goal is only asked for from 38 or more off the middle, and CopySign picks the
            // one in the ball's own half.
            Assert.True(MathF.Abs(ball.Z) < 38 || IsInView(new(0, 1, MathF.CopySign(55, ball.Z))), $"No goal is in view from {ball}.");
        }


        // The margins keep the ball off the very edge: 2 % at the sides, 10 % at the top and
        // bottom.
        static bool IsInView(Vector3 point) => Camera.Main!.WorldToViewport(point) is { X: > 0.02f and < 0.98f, Y: > 0.1f and < 0.9f };
    }

    /// <summary>
    /// Up is the way the player's team attacks when it is on the north side. With that team on the
    /// south side, isUp therefore makes the opponent the ball's owner.
    /// </summary>
    static void Attack(bool isUp) => MatchHub.GetInstance()!.isBallOwnerByPlayer = isUp == MatchHub.GetInstance()!.matchInfo.IsPlayerOnNorth;

    void Play(BallSegment segment)
    {
        CameraCtrlUtils.OnBallActionStart(segment);
        // Five seconds let the camera finish its move, so that the next check reads a view at
        // rest.
        StepSeconds(5);
    }

    /// <summary>
    /// The errors in position, aim and lens are added up, so together they must stay below 0.1, and
    /// the message gives both views in full.
    /// </summary>
    void AssertView(Vector3 position, Vector3 aim, float fov) => Assert.True(
        Vector3.Distance(position, rig.Container.Position) + Vector3.Distance(aim, rig.GetLookAt()) + MathF.Abs(fov - rig.Camera.FieldOfView) < 0.1f,
        $"At {rig.Container.Position}, aiming at {rig.GetLookAt()} with {rig.Camera.FieldOfView}°; not at {position}, {aim}, {fov}°.");
}
