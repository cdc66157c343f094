/*
 * Puts records with NaN, infinite, huge and unknown values among those that the match view plays
 * from, then steps frames to see that it carries on. Each test first waits for open play, holds
 * the engine, reads the clock and splices in records timed from that moment. ActionsFor, FramesFor
 * and BallFramesFor make the records for the first test; the second needs just an unknown clip and
 * a known one after it.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Engine;
using Korva.Share;
using ActionType = Korva.Display.PlayerAction.ActionType;
using SaveIKGoal = Korva.Display.PlayerAction.Save.SaveIKGoal;

namespace Korva.Client.Tests.Match.View;

public class DamagedRecordTests : WatchedMatch
{
    /// <summary>
    /// Far is finite and so passes IsFinite, but its square, 1e60, is beyond a float's range: a
    /// length worked out from it becomes infinite, and differences of such lengths NaN.
    /// </summary>
    const float NaN = float.NaN, Far = 1e30f;

    [Fact]
    public void RecordsWithWildValuesCrashNothingAndPutNobodyAtNaN()
    {
        Start(1);
        AdvanceUntil(() => Ball.isUnderEmulatorControl && Clock.TLTime() > 8);
        // The engine is held before the clock is read, so that the times below are reckoned from
        // the state in which the records go in.
        HoldTheEngine();
        float now = Clock.TLTime();
        foreach (int id in Footballers)
        {
            Splice(Feed.ActionQueue(id), ActionsFor(id, now), action => action.actionStartFrame.time);
            Splice(Feed.MovementQueue(id), FramesFor(now), frame => frame.time);
        }
        Splice(Feed.ballFrameQueue, BallFramesFor(now), frame => frame.Time);

        // Positions are checked in every frame, since a NaN that lasts a single frame would be
        // gone by the end.
        for (int frame = 0; frame < 90; frame++)
        {
            Step();
            Assert.True(IsFinite(Ball.GetBallPosition()), $"The ball is at {Ball.GetBallPosition()}.");
            Assert.All(Footballers, id =>
                Assert.True(IsFinite(Hub.GetPlayerPosition(id)), $"{id} is at {Hub.GetPlayerPosition(id)}."));
            Assert.True(IsFinite(Rig.Container.Position) && IsFinite(Rig.GetLookAt()),
                $"The camera looks from {Rig.Container.Position} at {Rig.GetLookAt()}.");
        }
        // The clock has to get well past the last finite record, at 0.6 s, which shows that no
        // wild time stalls it.
        Assert.True(Clock.TLTime() > now + 2.5f);
        // Logged errors are allowed here and taken away; only exceptions fail the test.
        TakeErrors();
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);
    }

    [Fact]
    public void AClipThatTheAnimatorLacksHoldsUpNothingThatFollows()
    {
        const int id = 5;
        Start(1);
        AdvanceUntil(() => Ball.isUnderEmulatorControl && Clock.TLTime() > 8);
        HoldTheEngine();
        float now = Clock.TLTime();
        Frame start = new(false, now + 0.2f, new(id, 0), new(0, 1));
        int known = FootballerStates.Hash(FootballerStates.Idle);
        Korva.Display.Action unknown = new() { nameHash = 123456789, actionStartFrame = start };
        // The known clip follows 0.3 s after the unknown one. It must take over, although the one
        // before it could not be played.
        Splice(Feed.ActionQueue(id), [unknown, unknown with { nameHash = known, actionStartFrame = start with { time = now + 0.5f } }],
            action => action.actionStartFrame.time);
        // Empties the list, so that the count at the end covers only the frames stepped below.
        TakeErrors();

        for (int frame = 0; frame < 30; frame++)
            Step();

        Assert.True(Clock.TLTime() > now + 0.6f);
        Assert.NotEqual(unknown.nameHash, ActionOf(id).nameHash);
        // Once each by the lookups of its twin, its length and its name for the labels.
        Assert.True(TakeErrors().Count <= 3, "The unknown clip is reported in every frame.");
    }

    static CameraCtrl Rig => CameraCtrl.GetInstance()!;

    static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Each record spoils a few values of a sound one and leaves the others alone. The finite times
    /// rise from 0.2 to 0.6 s after now, so that these come due while the test steps; one record
    /// has NaN for a time and the last has infinity. The id goes into several values so that the
    /// footballers get different ones.
    /// </summary>
    static IEnumerable<Korva.Display.Action> ActionsFor(int id, float now)
    {
        Frame start = new(false, now + 0.2f, new(id, 0), new(0, 1));

        // A clip that the animator does not know, and a cross-fade into it.
        Korva.Display.Action plain = new() { nameHash = 123456789, transitionDuration = 0.2f, actionStartFrame = start };
        BallOffset wild = new(new(NaN, Far, -Far), NaN, NaN);
        yield return plain;
        yield return plain with { actionStartFrame = start with { time = NaN } };
        yield return plain with
        {
            actionStartFrame = start with { time = now + 0.3f, position = new(NaN, Far) },
            transitionDuration = NaN,
        };
        // C# does not check a number cast to an enum, so the goal 9 + id reaches the view as it
        // is, just as the action type 40 + id does below.
        yield return plain with
        {
            actionStartFrame = start with { time = now + 0.4f, rotation = new(float.PositiveInfinity, NaN) },
            isWithBallAction = true,
            firstBallOffset = wild,
            lastBallOffset = wild,
            playerAction = new()
            {
                playerActionType = ActionType.Save,
                saveAction = new(new(NaN, 0), Far, (SaveIKGoal)(9 + id), ShootResult.Catched),
            },
        };
        // The ball offsets are sound here but the numbers with them are not: the last one holds
        // -5.
        yield return plain with
        {
            actionStartFrame = start with { time = now + 0.5f },
            isWithBallAction = true,
            focusType = id * 17,
            firstBallOffset = new(new(0, 1, 1), 0.1f, 0.2f),
            lastBallOffset = new(new(0, 1, 1), -5, 2),
            playerAction = new() { playerActionType = (ActionType)(40 + id) },
        };
        // A negative transition, with a save whose ball offsets are ordinary, so that the save is
        // not passed over for these.
        yield return plain with
        {
            actionStartFrame = start with { time = now + 0.6f },
            transitionDuration = -3,
            isWithBallAction = true,
            firstBallOffset = new(new(0, 1.5f, 1), 0.2f, 0.3f),
            lastBallOffset = new(new(0, 1.5f, 1), 0.3f, 0.4f),
            playerAction = new()
            {
                playerActionType = ActionType.Save,
                saveAction = new(new(id, 50), 2, (SaveIKGoal)(9 + id), ShootResult.SaveBounced),
            },
        };
        yield return plain with { actionStartFrame = start with { time = float.PositiveInfinity } };
    }

    /// <summary>
    /// The times do not rise: after 0.1 and 0.2 s come NaN, which compares false with every number,
    /// and minus infinity, which lies before everything queued.
    /// </summary>
    static IEnumerable<Frame> FramesFor(float now) =>
    [
        new(false, now + 0.1f, new(NaN, 3), new(0, 1)),
        new(false, now + 0.2f, new(Far, -Far), new(NaN, NaN)),
        new(true, NaN, new(1, 1), new(1, 0)),
        new(false, float.NegativeInfinity, new(2, 2), new(float.PositiveInfinity, 0)),
    ];

    /// <summary>
    /// Besides wild positions and unknown types, the order is disturbed: two frames share 0.3 s,
    /// and the one at 0.5 s comes before those at 0.4 and 0.45 s.
    /// </summary>
    static IEnumerable<BallFrame> BallFramesFor(float now) =>
    [
        new(now + 0.1f, (BallFrameType)42, BallCurveType.None, 99, new(NaN, 0.1f, 3), false),
        new(now + 0.2f, BallFrameType.PassHigh, (BallCurveType)7, -5, new(Far, Far, -Far), false),
        new(NaN, BallFrameType.Shoot, BallCurveType.LeftCurve, 3, new(0, 0.1f, 50), false),
        new(now + 0.3f, BallFrameType.Dribble, BallCurveType.None, 30, new(1, NaN, 1), true),
        new(now + 0.3f, BallFrameType.Save, BallCurveType.None, 0, new(1, 1, 1), false),
        new(now + 0.5f, BallFrameType.PassHigh, BallCurveType.None, 4, new(0, 0.1f, 0), false),
        new(now + 0.4f, BallFrameType.PassGround, BallCurveType.None, 7, new(30, 0.1f, 40), false),
        new(now + 0.45f, BallFrameType.Internal, BallCurveType.None, 7, new(30, 0.1f, 40), false),
        new(float.PositiveInfinity, BallFrameType.Out, BallCurveType.None, -1, new(1, 1, 1), false),
    ];
}
