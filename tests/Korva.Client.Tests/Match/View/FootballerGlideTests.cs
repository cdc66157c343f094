using Korva.Client.Match.View;
using Korva.Display;
using Korva.Engine;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

/// <summary>One footballer's transform handler, fed by hand on a clock that is set by hand; the world is not stepped.</summary>
public class FootballerGlideTests : MatchGame
{
    const int Id = 4;

    readonly Transform body;
    readonly PlayerTransformHandler glider;

    public FootballerGlideTests()
    {
        body = new SceneObject("glider").Transform;
        glider = new(Id, body, MatchHub.GetInstance()!.GetPlayerActionExecutor(Id)!);
        Feed.MovementQueue(Id).Clear();
    }

    static Frame At(float time, float x, float z, float faceX, float faceZ, bool restart = false) =>
        new(restart, time, new(x, z), new(faceX, faceZ));

    void UpdateAt(float time)
    {
        Clock.SetTimeByForce(time);
        glider.UpdateFunction();
    }

    [Fact]
    public void HeGlidesInAStraightLineAndTurnsWithHisFramesToReachEachAtItsTime()
    {
        glider.DoReset(At(10, 0, 0, 0, 1));
        glider.OnMatchEvent(new(10, MatchStateType.NormalPlayOn, default, null));

        // A zigzag ahead of him leaves the way to the next frame straight.
        foreach (var frame in new[] { At(10.1f, 1, 0, 1, 0), At(10.2f, 1, 1, 0, 1), At(10.3f, 2, 1, 1, 0) })
            Feed.MovementQueue(Id).Enqueue(frame);

        UpdateAt(10.05f);
        Assert.Equal(new Vector3(0.5f, 0, 0), body.Position, Near);
        Assert.Equal(45, Quaternion.Angle(Quaternion.Identity, body.Rotation), 0.5f);

        UpdateAt(10.1f);
        Assert.Equal(new Vector3(1, 0, 0), body.Position, Near);
        Assert.Equal(90, Quaternion.Angle(Quaternion.Identity, body.Rotation), 0.5f);

        // While he has the ball he keeps his body's facing, however his frames turn.
        glider.doFrameRotationLerp = false;
        var facing = body.Rotation;
        UpdateAt(10.15f);
        Assert.Equal(new Vector3(1, 0, 0.5f), body.Position, Near);
        Assert.Equal(facing, body.Rotation);
    }

    [Fact]
    public void ARestartsFramesWaitForItsKeyFrame()
    {
        glider.DoReset(At(19.9f, 3, 3, 0, 1));
        glider.OnMatchEvent(new(19.9f, MatchStateType.NormalPlayOn, default, null));
        Feed.MovementQueue(Id).Enqueue(At(20, 5, 3, 0, 1, restart: true));

        UpdateAt(19.95f);
        Assert.Equal(new Vector3(3, 0, 3), body.Position, Near);

        glider.OnMatchEvent(new(20, MatchStateType.NormalPlayOn, default, null));
        UpdateAt(20);
        Assert.Equal(new Vector3(5, 0, 3), body.Position, Near);
    }

    /// <summary>Of a keeper whose clip touches the ball at 1.2 m, half a second in; the time step of the frames that show it.</summary>
    [Theory]
    [InlineData(1.9f, 1 / 30f, 0.7f)]
    [InlineData(1.25f, 1 / 30f, 0)]
    [InlineData(1.9f, 0.55f, 0.7f)]
    public void ASaveLiftsTheKeeperToTheBallByItsTouchAndSetsHimDownAfter(float ballHeight, float step, float lift)
    {
        var save = new Korva.Display.Action
        {
            isWithBallAction = true,
            actionStartFrame = At(30, 0, 0, 0, 1),
            firstBallOffset = new(new(0, 1.2f, 0.5f), 0.5f, 0.4f),
            playerAction = new()
            {
                playerActionType = PlayerAction.ActionType.Save,
                saveAction = new(new(0, 0.5f), ballHeight, PlayerAction.Save.SaveIKGoal.BothHands, ShootResult.Catched),
            },
        };
        Clock.SetTimeByForce(30);
        glider.OnNewActionStart(save, false);
        Assert.Equal(lift, glider.yOffset, 0.001f);

        var heights = new List<(float Time, float Y)>();
        for (float time = 30; time < 31.5f; time += step)
        {
            UpdateAt(time);
            heights.Add((time, body.Position.Y));
        }
        Assert.All(heights.Where(seen => seen.Time < 30.29f), seen => Assert.Equal(0, seen.Y, 0.001f));
        Assert.Equal(lift, heights.Max(seen => seen.Y), 0.001f);
        Assert.Equal(0, heights[^1].Y, 0.001f);

        // A frame that comes late rises no higher than the touch, or he would not come down to the grass again.
        if (step < 0.1f)
        {
            Assert.Equal(lift, heights.MinBy(seen => MathF.Abs(seen.Time - 30.5f)).Y, 0.04f);
            Assert.All(heights.Where(seen => seen.Time > 30.72f), seen => Assert.Equal(0, seen.Y, 0.001f));
        }
    }

    static readonly IEqualityComparer<Vector3> Near =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.001f, _ => 0);
}
