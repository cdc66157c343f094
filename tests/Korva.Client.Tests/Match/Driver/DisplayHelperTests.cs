/*
 * Pins what the display's small helpers and records give for fixed inputs: dead-ball states,
 * distances on the ground, text formats, queue heads, loop time, the limbs of a save, ball
 * handlers and the names behind display ids. Each test builds its values in place and needs no
 * running game or scene. Many rows stand for edge cases that callers depend on, such as a null
 * head, an unknown clip or an id outside the table, so a changed expectation here means a changed
 * contract for them.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Platform.Animation;
using Korva.Platform.Maths;
using Korva.Share;
using static Korva.Display.PlayerAction.Save;

namespace Korva.Client.Tests.Match;

/// <summary>The small helpers and derived values that the display's records and ids offer.</summary>
public class DisplayHelperTests
{
    [Theory]
    [InlineData(MatchStateType.CornerKick, true)]
    [InlineData(MatchStateType.ThrowIn, true)]
    [InlineData(MatchStateType.NontimedKickOff, true)]
    [InlineData(MatchStateType.PrepareToKickOff, false)]
    [InlineData(MatchStateType.NormalPlayOn, false)]
    [InlineData(MatchStateType.GameOver, false)]
    public void OnlyTheStatesOfAStoppedBallAreDeadBallEvents(MatchStateType state, bool isDeadBall)
    {
        Assert.Equal(isDeadBall, state.IsDeadBallEvent());
        // The key frame must agree with its state for these rows, though the two differ for
        // Invalid.
        Assert.Equal(isDeadBall, new MatchKeyFrame(12, state, default, null).IsDeadBallEvent());
    }

    [Fact]
    public void AKeyFrameWithoutAStateIsADeadBallEventThoughTheStateAloneIsNot()
    {
        Assert.False(MatchStateType.Invalid.IsDeadBallEvent());
        Assert.True(new MatchKeyFrame(12, MatchStateType.Invalid, default, null).IsDeadBallEvent());
    }

    [Fact]
    public void PointsAreMeasuredOnTheGroundAndWrittenAsTheLogsWriteThem()
    {
        // The heights differ by 8 to show that they are ignored: 3 along X and 4 along Z give 9 +
        // 16 = 25, and a distance of 5.
        Vector3 from = new(1, 5, 2), to = new(4, -3, 6);
        Assert.Equal((25f, 5f), (from.SqrDistanceXZ(to), from.DistanceXZ(to)));
        // The flat vector takes X and Z, not X and Y, and the way back puts its second part in Z
        // with a height of 0.
        Assert.Equal(new Vector2(1, 2), from.ToVector2());
        Assert.Equal(new Vector3(1, 0, 2), from.GetProjectOnGround());
        Assert.Equal(new Vector3(1, 0, 2), new Vector2(1, 2).ToVector3());

        // Off by 0.05 on each axis, about 0.087 in length, still counts as equal; off by 0.06,
        // about 0.104, does not.
        Assert.True(Vector3.Zero.EqualTo(new(0.05f, 0.05f, 0.05f)));
        Assert.False(Vector3.Zero.EqualTo(new(0.06f, 0.06f, 0.06f)));

        // A quarter turn about Y faces along X. The rounding removes what the sine and cosine
        // leave behind.
        var right = Quaternion.FromEuler(0, 90, 0).ToVector2();
        Assert.Equal((1f, 0f), (MathF.Round(right.X, 5), MathF.Round(right.Y, 5)));
        // The identity has a W of 1, so this shows that W is written first.
        Assert.Equal("(1.00, 0.00, 0.00, 0.00)", Quaternion.Identity.ToFormatString());
        Assert.Equal("(1.0000, -2.5000, 0.1000)", new Vector3(1, -2.5f, 0.1f).ToFormatString());
    }

    [Fact]
    public void APlainQueueYieldsItsHeadButANullHeadIsTakenAsNothing()
    {
        var queue = new Queue<string?>(["a", null, "b"]);
        Assert.Equal((true, "a"), (DisplayExtensition.TryPeek(queue, out var peeked), peeked));
        Assert.Equal((true, "a"), (DisplayExtensition.TryDequeue(queue, out var head), head));
        // A null head gives false although the queue still holds two items, so false does not mean
        // empty. TryDequeue also removes that null, which is why the next call reaches "b"; a loop
        // that stops at the first false would leave "b" behind.
        Assert.Equal((false, null), (DisplayExtensition.TryPeek(queue, out peeked), peeked));
        Assert.Equal(2, queue.Count);
        Assert.Equal((false, null), (DisplayExtensition.TryDequeue(queue, out head), head));
        Assert.Equal((true, "b"), (DisplayExtensition.TryDequeue(queue, out head), head));
        Assert.Equal((false, null), (DisplayExtensition.TryDequeue(queue, out head), head));

        // A zero is a real item for a value type: only the empty queue gives false, with the
        // default 0.
        var numbers = new Queue<int>([0]);
        Assert.Equal((true, 0), (DisplayExtensition.TryDequeue(numbers, out int number), number));
        Assert.Equal((false, 0), (DisplayExtensition.TryPeek(numbers, out number), number));
    }

    /// <summary>
    /// 2.25 is a quarter into the third loop, and a finished loop of 1 reads as 0, the start of the
    /// next.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2.25f, 0.25f)]
    [InlineData(1f, 0f)]
    public void AStateThatLoopsIsAsFarIntoItsPresentLoop(float progress, float inLoop) =>
        Assert.Equal(inLoop, new Playhead(new AnimatorState(), progress).CalculateNormalizedTimeInScaleOne(), 0.0001f);

    /// <summary>
    /// The whole name counts: R_B003 reaches with the right foot but R_B003_1 with the left. None
    /// does not mean unknown, since R_B002_1 is a known clip that has it, while the unknown Y01
    /// gets both hands.
    /// </summary>
    [Theory]
    [InlineData("R_B002_1", true, SaveIKGoal.None)]
    [InlineData("R_B003_1", true, SaveIKGoal.LeftFoot)]
    [InlineData("R_B004_3", true, SaveIKGoal.LeftHand)]
    [InlineData("R_B003", true, SaveIKGoal.RightFoot)]
    [InlineData("R_B014", true, SaveIKGoal.RightHand)]
    [InlineData("R_B015_1", true, SaveIKGoal.BothHands)]
    [InlineData("Y01", false, SaveIKGoal.BothHands)]
    [InlineData(null, false, SaveIKGoal.None)]
    public void EachSaveClipReachesWithItsLimbsAndAnUnknownOneWithBothHands(string? clip, bool isKnown, SaveIKGoal goal)
    {
        // Only GetSaveIK is given the null clip; the check is skipped for it.
        Assert.Equal(isKnown, clip is not null && SaveActionIK.CheckSaveIK(clip));
        Assert.Equal(goal, SaveActionIK.GetSaveIK(clip));
    }

    [Fact]
    public void RecordsDeriveWhatTheyDoAndWhereAShotGoesOnTheGround()
    {
        Assert.False(new Korva.Display.Action().hasAthleteAction());
        Assert.True(new Korva.Display.Action { playerAction = new() { playerActionType = PlayerAction.ActionType.Move } }.hasAthleteAction());

        // The heights 0.5 and 2 of the first two points, the start and the end, become 0, and X
        // and Z stay.
        var path = new ShootPath(new(1, 0.5f, 40), new(2, 2, 55), new(1.5f, 3, 48), 1.2f);
        Assert.Equal((new Vector3(1, 0, 40), new Vector3(2, 0, 55)), (path.ProjectedStartPoint, path.ProjectedEndPoint));

        // Missing statistics stay null in the property, but the text shows them as an empty list.
        var keyFrame = new MatchKeyFrame(3, MatchStateType.GoalKick, default, null);
        Assert.Null(keyFrame.MatchStatsJson);
        Assert.EndsWith(" , StatsJson:[]", keyFrame.ToString());
    }

    [Theory]
    [InlineData(BallActionType.Dribble, 4)]
    [InlineData(BallActionType.Prepass, 4)]
    [InlineData(BallActionType.Pass, 5)]
    [InlineData(BallActionType.Shoot, 6)]
    [InlineData((BallActionType)9, -1)]
    public void ABallActionIsHandledByItsDribblerPasserOrShooter(BallActionType type, int handler)
    {
        // All three parts are filled, with handlers 4, 5 and 6, so only the type can decide the
        // answer. Prepass takes the dribble's 4, a pass gives its 5 and not its 7, and a type
        // outside the enum's handled ones gives -1.
        var action = new BallAction(
            type, new BallDribble(0, 1, default, default, 4), new BallPass(0, 1, default, default, 5, 7, BallPassType.PassRainbow),
            new BallShoot(0, 1, default, default, default, 6, ShootResult.Goal));
        Assert.Equal(handler, action.GetBallHandler());
    }

    /// <summary>
    /// Names count from 1 on each side: id 10 is player11, and id 21 is opponent11, from 21 - 10.
    /// The referees' names skip 3, so id 24 is Referee4 and cannot be worked out from the id alone.
    /// </summary>
    [Theory]
    [InlineData(0, "player1", false)]
    [InlineData(10, "player11", false)]
    [InlineData(11, "opponent1", true)]
    [InlineData(21, "opponent11", true)]
    [InlineData(8000, "Ball", false)]
    [InlineData(22, "Referee1", false)]
    [InlineData(23, "Referee2", false)]
    [InlineData(24, "Referee4", false)]
    [InlineData(25, null, false)]
    [InlineData(-1, null, false)]
    public void EachDisplayIdGoesByTheNameOfItsSceneObject(int id, string? name, bool isOpponent)
    {
        Assert.Equal(name, MatchHub.GetPlayerNameById(id));
        Assert.Equal(isOpponent, MatchHub.IsOpponent(id));
        // A name must lead back to its id; ids without a name have nothing to look up.
        if (name is not null)
            Assert.Equal(id, MatchHub.GetPlayerIdByName(name));
    }

    /// <summary>A footballer's name reads as its number, even one beyond the side; a name that does not go on with one is 0.</summary>
    [Theory]
    [InlineData("player12", 11)]
    [InlineData("opponent0", 10)]
    [InlineData("playerOne", 0)]
    [InlineData("player-1", 0)]
    [InlineData("Goal1", 0)]
    public void ANameOutsideTheTableIsReadByItsNumber(string name, int id) => Assert.Equal(id, MatchHub.GetPlayerIdByName(name));
}
