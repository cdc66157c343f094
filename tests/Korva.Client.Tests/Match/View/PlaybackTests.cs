/*
 * Plays matches through the real display and checks what a spectator would see. The main test has
 * WatchWhole run seeded matches under a Linesman, then judges the faults and touches he noted. The
 * others start a match, advance to a certain moment and check a dropped shot, the change of ends,
 * a reset, and two actions due almost together.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Platform.Animation;
using Korva.Share;
using ActionType = Korva.Display.PlayerAction.ActionType;

namespace Korva.Client.Tests.Match.View;

public class PlaybackTests : WatchedMatch
{
    /// <summary>In centimetres: the shortest, the modelled and the tallest, so that each keeper is one of the extremes.</summary>
    static readonly int[] Heights = [160, 180, 210];

    [Fact]
    public void OverWholeMatchesTheBallIsWhereTheFootballersPlayIt()
    {
        List<Linesman> matches = [];
        // At least four matches are played, and more until both a catch and a parry have been
        // seen, as the checks on saves would otherwise have judged nothing.
        for (int seed = 1; seed <= 4 || matches.Sum(match => match.Catches) == 0 || matches.Sum(match => match.Parries) == 0; seed++)
        {
            // Bounds the search: after seed 19 the test fails instead of running on.
            Assert.True(seed < 20, "Nobody saves any more.");
            // Even seeds run sped up, and seeds from 3 pause every 47 frames, so the first four
            // cover each combination. int.MaxValue means no pause.
            var linesman = WatchWhole(seed, isSpedUp: seed % 2 == 0, pausesEvery: seed > 2 ? 47 : int.MaxValue);
            matches.Add(linesman);

            Assert.Empty(linesman.Faults);
            Assert.Equal(Get<double>("#Json.Decode(report()).statistics.goal"), Heard(ScriptEvent.Goal));
            Assert.True(linesman.Restarts >= 2 && Heard(ScriptEvent.Pass) > 20 && Heard(ScriptEvent.Shoot) >= Heard(ScriptEvent.Goal));
        }

        var touches = matches.SelectMany(match => match.Touches).ToList();
        // Judged by height, so that a fault in scaling one size cannot hide among the others. Each
        // height needs over 100 touches, and none may be more than 5 cm off the bone.
        foreach (var tall in touches.GroupBy(touch => touch.Height))
        {
            var onBone = tall.Where(touch => touch.Bone is not null).ToList();
            var off = onBone.FindAll(touch => touch.Bone > Linesman.OnBone);
            Assert.True(onBone.Count > 100 && off is [],
                $"At {tall.Key} cm, of {onBone.Count}:\n{string.Join('\n', off)}");
        }
        var misses = touches.FindAll(touch => touch.Gap > Linesman.Reach);
        // The limb is held less strictly than the bone: up to 5 in 100 touches may be more than
        // 0.3 m from the ball.
        Assert.True(touches.Count > 400 && misses.Count <= 0.05 * touches.Count, $"Of {touches.Count}:\n{string.Join('\n', misses)}");
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void AShotThatIsNeverStruckIsDroppedAndTimeGoesOn()
    {
        Start(1);
        AdvanceUntil(() => Footballers.Any(IsWindingUp));
        // Single also demands that only one footballer is winding up in this frame.
        int shooter = Footballers.Single(IsWindingUp);
        float strike = ActionOf(shooter).GetLastBallTime();
        // Must come before the strike is due. It is the only step in this test that reaches for
        // the pending shot.
        Assert.True(Hub.GetPlayerActionExecutor(shooter)!.stateHandler.TryGetPostShoot(out _));

        // Two seconds past the strike, the shooter must have gone on to another action and no goal
        // may have been told.
        AdvanceUntil(() => Clock.TLTime() > strike + 2);

        Assert.False(IsWindingUp(shooter));
        Assert.Equal(0, Heard(ScriptEvent.Goal));

        static bool IsWindingUp(int id) => ActionOf(id).playerAction.playerActionType == ActionType.Shoot;
    }

    [Fact]
    public void EachSideAttacksTheOtherKeepersGoalInBothHalves()
    {
        Start(1);
        foreach (var half in (MatchStage[])[MatchStage.FirstHalf, MatchStage.SecondHalf])
        {
            AdvanceUntil(() => Hub.matchInfo.Stage == half && Ball.isUnderEmulatorControl);
            var sides = TeamStateManager.GetInstance();
            // Ids 5 and 15 stand for the two sides. The goal that each attacks must have the other
            // side's keeper within 20 m, in both halves.
            Assert.InRange(Vector3.Distance(sides.GetOppositeGoalGate(5), Hub.GetPlayerPosition(Constants.OpponentKeeperId)), 0, 20);
            Assert.InRange(Vector3.Distance(sides.GetOppositeGoalGate(15), Hub.GetPlayerPosition(Constants.PlayerKeeperId)), 0, 20);
        }
    }

    [Fact]
    public void AResetMatchLeavesTheFootballersWithoutAControllerUntilTheRestartHandsItBack()
    {
        Start(1);
        // Waits until everybody has a controller, or the nulls after the reset would prove
        // nothing.
        AdvanceUntil(() => Footballers.All(id => GraphOf(id) is not null));

        Hub.ResetMatch();
        Assert.All(Footballers, id => Assert.Null(GraphOf(id)));

        Start(1);
        AdvanceUntil(() => Footballers.All(id => GraphOf(id) == Hub.playerAnimatorController));

        static AnimatorGraph? GraphOf(int id) => Hub.GetPlayerTransform(id)!.Object.Get<Animator>()!.Graph;
    }

    /// <summary>
    /// The second action starts 1 ms after the first, so both are due by the same frame. Were both
    /// taken in it, only the later would be seen and the first time would be missing from the list.
    /// </summary>
    [Fact]
    public void TwoActionsThatFallDueInOneFrameAreTakenInTurnAFrameEach()
    {
        const int id = 5;
        Start(1);
        AdvanceUntil(() => Ball.isUnderEmulatorControl && Clock.TLTime() > 8);
        HoldTheEngine();
        float now = Clock.TLTime();
        int idle = FootballerStates.Hash(FootballerStates.Idle);
        Frame start = new(false, now + 0.2f, new(id, 0), new(0, 1));
        Korva.Display.Action first = new() { nameHash = idle, actionStartFrame = start };
        // Spliced in by start time, among whatever the queue already holds.
        Splice(Feed.ActionQueue(id), [first, first with { actionStartFrame = start with { time = now + 0.201f } }],
            action => action.actionStartFrame.time);

        List<float> taken = [];
        for (int frame = 0; frame < 15; frame++)
        {
            Step();
            // Times up to now belong to actions from before the splice, and an action that lasts
            // several frames is noted once.
            if (ActionOf(id).actionStartFrame.time is var time && time > now && !taken.Contains(time))
                taken.Add(time);
        }
        Assert.Equal([now + 0.2f, now + 0.201f], taken.Take(2));
    }

    /// <summary>
    /// Plays one match to its end and returns the linesman with what he saw.
    /// </summary>
    Linesman WatchWhole(int seed, bool isSpedUp, int pausesEvery)
    {
        Start(seed);
        // The speed is compared first, because the same call serves to turn it on and off.
        if (isSpedUp != MatchManager.IsSpeed())
            MatchManager.SpeedMatch();

        // Heights go round by id: 0 is 210 cm, 1 is 160 and 2 is 180.
        var linesman = new Linesman(id => Heights[(id + 2) % Heights.Length]);
        for (int frame = 1; !IsOver; frame++)
        {
            Advance();
            linesman.Watch();
            if (frame % pausesEvery != 0 || IsOver)
                continue;
            MatchManager.PauseMatch();
            Step(20);
            MatchManager.ResumeMatch();
            // The ball may have moved during the 20 paused steps, which the next Watch would take
            // for a jump.
            linesman.LookAgain();
        }
        return linesman;
    }
}
