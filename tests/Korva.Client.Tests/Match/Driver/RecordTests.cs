/*
 * Checks the engine's recorded frames against each other rather than against the screen. The first
 * test lets a whole match fill the Feed queues while the display is paused, then compares actions,
 * ball frames, key frames and the final result. The second plays an engine match by hand into a
 * DataHub of its own.
 */
using Korva.Display;
using static Korva.Display.PlayerAction;

namespace Korva.Client.Tests.Match;

public class RecordTests : MatchGame
{
    [Fact]
    public void TheRecordsOfAMatchAgreeWithEachOther()
    {
        // Paused, the display leaves the queues alone.
        Run("start(); MatchManager.SkipMatch(true); MatchManager.PauseMatch()");
        // The queues are complete only when the engine thread has ended, and everything below
        // reads them as a whole.
        Await(() => EngineThreads() == 0);
        // Pairs each action with its footballer's id, since the checks below tell the sides apart
        // by id: 0 to 10 and 11 to 21.
        var actions = Enumerable.Range(0, 22).SelectMany(id => Feed.ActionQueue(id).Select(action => (Id: id, Action: action))).ToList();
        var (keyFrames, balls) = (Feed.matchKeyFrameQueue.ToList(), Feed.ballFrameQueue.ToList());
        var result = keyFrames[^1].reportData!.result!;

        Assert.Equal(keyFrames[^1].Time, Feed.latestTime);
        // The first frame must keep its own empty list; one shared with later frames would hold
        // the whole match's goals by now.
        Assert.Empty(keyFrames[0].reportData!.statistics!.goal!);
        // Movement is recorded ten times a second, so a match of 300 s has 3000 frames for each
        // footballer. Rounding absorbs float error in the time.
        Assert.All(Enumerable.Range(0, 22), id => Assert.Equal(MathF.Round(Feed.latestTime * 10), Feed.MovementQueue(id).Count));
        Assert.All(balls.Zip(balls.Skip(1)), pair => Assert.True(pair.First.Time <= pair.Second.Time + 0.001f));
        Assert.All(
            keyFrames.Where(frame => frame.MatchEvent == Share.MatchStateType.NormalPlayOn),
            restart => Assert.Contains(balls, ball => ball.Time == restart.Time && ball.IsNormalPlayOnStart));

        var goals = Of(ActionType.PostShoot).Where(shot => shot.Action.playerAction.postShootAction.shootResult == Share.ShootResult.Goal);
        Assert.Equal((result.atkScore, result.defScore), (goals.Count(goal => goal.Id < 11), goals.Count(goal => goal.Id >= 11)));
        Assert.All(Of(ActionType.Save), save => Assert.True(MatchHub.IsGoalKeeper(save.Id)));
        Assert.All(Of(ActionType.Pass), pass => Assert.Equal(pass.Id < 11, pass.Action.playerAction.passAction.targetAthlete < 11));

        // Where a pass's clip last touches the ball is where the ball sets off.
        var kicks = balls.Where(ball => ball.Type is BallFrameType.PassGround or BallFrameType.PassHigh).ToList();
        int matched = kicks.Count(kick => actions.Exists(entry => entry.Id == kick.Owner
            && MathF.Abs(entry.Action.GetLastBallTime() - kick.Time) < 0.01f
            && entry.Action.GetLastBallPosition().DistanceXZ(kick.Position) < 0.3f));
        // At least nine in ten kicks must match, and never fewer than 20, so a match with hardly
        // any passes fails instead of passing on too little evidence.
        Assert.InRange(matched, Math.Max(20, kicks.Count * 0.9), kicks.Count);

        // Display.Action is qualified because Action alone could also mean System.Action.
        List<(int Id, Display.Action Action)> Of(ActionType kind) =>
            actions.FindAll(entry => entry.Action.playerAction.playerActionType == kind);
    }

    [Fact]
    public void TwoSidesThatDeployInOneTickAreBothReportedInItTheUsersFirst()
    {
        GameController.Awake();
        // A separate hub, so the queue read below holds only this match.
        var hub = new DataHub();
        using (var match = new Engine.Match())
        {
            match.Init(Engine.MatchInput.Parse(Resources.LoadText("Matches/sample")!));
            // The opponent deploys first, yet the user's side (home 1) must be reported first: the
            // order comes from the side, not from the calls.
            match.opponentTeam.deployTactics();
            match.playerTeam.deployTactics();
            EngineRun.PlayThrough(match, hub);
        }
        var deployed = hub.deployedEventQueue.ToList();
        Assert.Equal([1, 0], deployed.Take(2).Select(frame => frame.home));
        Assert.Equal(deployed[0].Time, deployed[1].Time);
    }
}
