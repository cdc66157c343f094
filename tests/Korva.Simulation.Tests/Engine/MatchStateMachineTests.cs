/*
 * Checks the order of hooks in the match state machine, its refusals, and what a change of state
 * does to a running match. The first two tests use bare machines with Recorder states, which write
 * into the shared list told, so each clears it before the part it compares. The others drive the
 * machine inside a started match and read the ball, the goal flag and the scores.
 */
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

public class MatchStateMachineTests
{
    /// <summary>
    /// Static because AddState creates the recorders itself, which leaves no way to hand them a
    /// list or a machine.
    /// </summary>
    static readonly List<string> told = [];
    static MatchStateMachine? machine;

    // Records its hooks; the state at 101 moves straight on to 102 when entered.
    sealed class Recorder : MatchState_Base
    {
        /// <summary>
        /// The entry is noted before moving on, so the list shows that the nested change begins
        /// inside this hook.
        /// </summary>
        public override void OnEnter()
        {
            told.Add($"Enter({GetStateId()})");
            if (GetStateId() == 101)
                machine!.ChangeState(102);
        }

        public override void OnLeave() => told.Add($"Leave({GetStateId()})");
    }

    [Fact]
    public void AStateThatMovesOnAtOnceRunsTheInnerChangeWholeBeforeTheOuterAfterHook()
    {
        told.Clear();
        // The field must be set before state 101 is entered, since the recorder changes state
        // through it.
        var states = machine = new MatchStateMachine(Fixture.Init())
        {
            OnChangeBefore = id => told.Add($"Before({id})"),
            OnChangeAfter = id => told.Add($"After({id})"),
        };
        foreach (int id in (int[])[100, 101, 102])
            states.AddState<Recorder>(id);
        // Adding states does not enter any; the id is 0 until the first change.
        Assert.Equal(0, states.GetCurrentStateId());

        Assert.True(states.ChangeState(100));
        // Drops the hooks of the move to 100, which only sets the scene.
        told.Clear();
        Assert.True(states.ChangeState(101));

        // The change to 102 runs from Before to After while 101 is still being entered, so
        // After(101) comes last although the current state is already 102.
        Assert.Equal(["Before(101)", "Leave(100)", "Enter(101)", "Before(102)", "Leave(101)", "Enter(102)", "After(102)", "After(101)"], told);
        Assert.Equal((102, 101), (states.GetCurrentStateId(), (int)states.GetPreviousStateType()));
    }

    [Fact]
    public void AChangeToTheCurrentStateOrAnUnknownOneIsRefusedWithoutAHookUnlessForced()
    {
        told.Clear();
        var states = new MatchStateMachine(Fixture.Init()) { OnChangeBefore = id => told.Add($"Before({id})") };
        states.AddState<Recorder>(100);
        states.ChangeState(100);
        told.Clear();

        // 100 is already current and 99 was never added; both return false.
        Assert.Equal((false, false), (states.ChangeState(100), states.ChangeState(99)));
        Assert.Empty(told);
        // Forcing leaves and enters the same state again, with its hooks.
        Assert.True(states.ChangeStateForce(100, true));
        Assert.Equal(["Before(100)", "Leave(100)", "Enter(100)"], told);
    }

    [Theory]
    [InlineData(MatchStateType.NormalPlayOn, true)]
    [InlineData(MatchStateType.GoalKick, false)]
    public void OnlyAChangeToOpenPlayKeepsTheBallsTaskAndTheGoal(MatchStateType next, bool kept)
    {
        var match = Fixture.Start();
        // Starts from another state, and the task and goal are set only after this change, so the
        // one below is what keeps or clears them.
        match.states.ChangeState(MatchStateType.Substitution);
        match.ball.appoint(new(BallTask.Pass));
        match.foreseeGoal(true);

        match.states.ChangeStateForce((int)next, true);

        Assert.Equal((kept, kept), (match.ball.nextTask != null, match.isGoal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AShootOutDrawnByLotEndsTheMatchWithDifferentScoresOfThreeToFive(int seed)
    {
        var match = Fixture.Start(Fixture.Plain(seed: seed));
        match.changeState(MatchStateType.PenaltyShootOut);

        // A single execution draws the scores and ends the match, with no kicks to play out.
        match.states.Execute();

        var (ours, theirs) = (match.playerTeam.shootOutScore, match.opponentTeam.shootOutScore);
        Assert.Equal(MatchStateType.GameOver, match.GetCurrentStateEnum());
        Assert.NotEqual(ours, theirs);
        Assert.All((int[])[ours, theirs], score => Assert.InRange(score, 3, 5));
    }
}
