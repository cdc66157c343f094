/*
 * Checks how a match moves through its stages: kick-offs, change of ends, the end of a half, the
 * settle types, overtime and the shoot-out, and the clock minutes shown. Some tests play ticks
 * with Run, RunUntil or MatchRunner.PlayOut, while others set the clock directly so that a late
 * moment is reached without play. Watch records the stage callbacks of both teams and has to be
 * attached before the ticks it should see. Settled builds an initialised match with a given settle
 * type.
 */
using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

public class StageTests
{
    [Fact]
    public void ANewMatchHasNeitherSidesInRolesNorAStateUntilItIsInitialised()
    {
        var match = new Match();
        Assert.All([match.attackTeam, match.defenseTeam, match.kickOffTeam, match.nonKickOffTeam], Assert.Null);
        Assert.Equal(MatchStateType.Invalid, match.GetCurrentStateEnum());

        match.Init(Fixture.Plain());
        Assert.Equal((match.playerTeam, match.opponentTeam), (match.attackTeam, match.defenseTeam));
        Assert.Equal(MatchStateType.PrepareToKickOff, match.GetCurrentStateEnum());
    }

    /// <summary>
    /// Home 0 gives the first kick-off to the opponent, 1 and 2 to the user's side. The second half
    /// must reverse that, whichever it was.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void TheSecondHalfIsKickedOffByTheOtherSideFromTheOtherEnd(int home, bool userKicksOff)
    {
        var description = Fixture.Plain();
        description.home = home;
        var match = Fixture.Start(description);
        Assert.Equal(userKicksOff, match.ball.owner!.team.isPlayerTeam);

        // The stage changes before the ball is handed over, so one more tick is run before looking
        // at its owner.
        match.RunUntil(() => match.stage == AIConfig.Stage_SECOND_HALF_STAGE).Run(1);

        Assert.Equal(!userKicksOff, match.ball.owner!.team.isPlayerTeam);
        // The user's side starts at the north end by default, so the south end shows that the ends
        // were changed.
        Assert.Equal((End.South, Field.goals_south), (match.playerTeam.field, match.playerTeam.goal));
        Assert.InRange(match.getActualTime(), 43, 43.5f);
    }

    [Fact]
    public void AnOverdueHalfWaitsForACalmMomentOrTheGraceButNeverCutsOffAGoal()
    {
        const int Half = AIConfig.Stage_FIRST_HALF_STAGE;
        var match = Fixture.Start();
        SkipTo(match.getStageEndTime(Half));
        Assert.False(match.canStageEnded(Half));

        // The user's side attacks towards negative y. At 25 from halfway the ball still counts as
        // a threat and holds the half open; at 24 the moment is calm.
        match.ball.placeAt(new(0, -25));
        match.checkCanBeEndedNow();
        Assert.False(match.canStageEnded(Half));

        match.ball.placeAt(new(0, -24));
        match.checkCanBeEndedNow();
        Assert.True(match.canStageEnded(Half));

        match.endAttackInProgress();
        SkipTo(match.getStageEndTime(Half) + Match.StageGrace);
        Assert.True(match.canStageEnded(Half));

        // A foreseen goal holds the half open even though the grace has run out, and so does a
        // goal whose ball is still waiting to be reset.
        match.foreseeGoal(true);
        Assert.False(match.canStageEnded(Half));

        match.foreseeGoal(false);
        match.putBallOut(BallOutResetType.OwnGoal, match.ballOutOfFieldCountDown);
        Assert.False(match.canStageEnded(Half));

        void SkipTo(float time)
        {
            // Moves the clock alone: without executing the states nobody plays, so the ball stays
            // where the test put it. It stops at the first time that is not below the target.
            while (match.actualTime < time)
                match.moveTime();
        }
    }

    [Fact]
    public void AFirstGoalMatchEndsInTheTickAfterIt()
    {
        var match = Settled(SettleType.FirstGoal).Run(2);
        match.onGoal();
        Assert.Equal(MatchStateType.GameOver, match.Run(1).GetCurrentStateEnum());
    }

    [Fact]
    public void NothingMovesAfterTheEnd()
    {
        var match = Fixture.Start().Run(30);
        match.EndMatch();
        // ToList reads the positions now. A lazy query would only be evaluated after the ticks and
        // would compare the end with itself.
        var spots = match.allAthletes.Select(athlete => athlete.Position).ToList();

        for (int tick = 0; tick < 20; tick++)
        {
            // Drives the clock and the state machine directly, so that the test does not depend on
            // how Run treats a finished match.
            match.moveTime();
            match.states.Execute();
        }

        Assert.Equal(spots, match.allAthletes.Select(athlete => athlete.Position));
    }

    [Fact]
    public void AFirstHalfMatchEndsWithoutAChangeOfEnds()
    {
        var match = Settled(SettleType.FirstHalfOnly);
        MatchRunner.PlayOut(match);
        // The half's 45 minutes take 90 clock seconds; what goes beyond that is stoppage and the
        // wait for a moment to end it.
        Assert.InRange(match.currentTime, 94, 130);
        Assert.Equal(End.North, match.playerTeam.field);
    }

    [Fact]
    public void ASecondHalfMatchCountsItsMinutesFromTheFortyFifth()
    {
        var match = Settled(SettleType.SecondHalfOnly).Run(100);
        Assert.Equal((AIConfig.Stage_SECOND_HALF_STAGE, End.South), (match.stage, match.playerTeam.field));
        // A hundred ticks add 5 minutes to the 45 the half starts from, so a tick is worth 0.05
        // minutes.
        Assert.Equal(50, match.getActualTime(), 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADrawCanBeSettledByOvertimeAndAShootOut(int seed)
    {
        var match = Fixture.Init(Fixture.Sample(seed));
        match.playOnToAResult();
        SortedSet<int> stages = [];

        var result = MatchRunner.PlayOut(match, _ =>
        {
            stages.Add(match.stage);
            // Wiping out the goals whenever PlayOut calls back keeps the match drawn, so it must
            // pass through both halves, overtime and the shoot-out. The shoot-out score is kept
            // apart and still decides the result.
            match.playerTeam.startFromScore(0);
            match.opponentTeam.startFromScore(0);
        }).result!;

        Assert.Equal([1, 2, 3, 4, 5, 6], stages);
        Assert.NotEqual(result.atkPenaltyScore, result.defPenaltyScore);
        // The sides kick in turn, so when the shoot-out is decided one may have kicked at most
        // once more than the other.
        Assert.InRange(match.playerTeam.shootOutAttempts - match.opponentTeam.shootOutAttempts, -1, 1);
    }

    // Seconds of the match clock, offset of the displayed clock, and the minutes on the clock and from the ceremony's start.
    [Theory]
    [InlineData(1, 10, 3.7f, 5, 5)]
    [InlineData(1, 100, 3.7f, 45, 45)]
    [InlineData(1, 2, 10, 1, 0)]
    [InlineData(2, 150, 12, 75, 70.85f)]
    [InlineData(2, 200, 12, 90, 90)]
    [InlineData(3, 200, 12, 100, 95.85f)]
    [InlineData(4, 250, 12, 120, 120)]
    [InlineData(6, 10, 3.7f, 120, 120)]
    public void TheClockMinutesStopAtTheEndOfTheirStage(int stage, float seconds, float offset, float display, float sinceCeremony)
    {
        var match = Fixture.Init();
        match.turnClockTo(stage, seconds, offset);

        // Half a minute per second, held at the stage's end: 150 seconds show 75, while 200 would
        // make 100 but stop at 90 in stage 2.
        Assert.Equal(display, match.getDisplayTime(), 0.001f);
        // The part of the offset above 3.7 is taken off first: 150 - (12 - 3.7) = 141.7 seconds,
        // or 70.85 minutes. With 2 seconds and an offset of 10 the result would be negative, and
        // is held at 0.
        Assert.Equal(sinceCeremony, match.getActualDisplayTime(), 0.001f);
        Assert.Equal((true, false), (match.isStageEnded(stage - 1), match.isStageEnded(stage)));
    }

    [Fact]
    public void EveryPeriodKickOffEntersAStageAndOnlyTheFirstEntersTheMatch()
    {
        var match = Fixture.Init();
        var calls = Watch(match);

        match.RunUntil(() => match.isFirstEnterStage);
        Assert.Equal(["enter player", "enter opponent", "first player", "first opponent"], calls);

        // Drops the opening calls, so the list below shows only what the second half adds: two
        // entries in swapped order and no second "first".
        calls.Clear();
        match.RunUntil(() => match.stage == AIConfig.Stage_SECOND_HALF_STAGE).Run(100);
        Assert.Equal(["enter opponent", "enter player"], calls);
    }

    [Fact]
    public void AMatchThatOpensInTheMiddleNeverEntersTheFirstStage()
    {
        var match = Settled(SettleType.SecondHalfOnly);
        var calls = Watch(match);

        match.Run(100);

        Assert.Equal(["enter player", "enter opponent", "special player", "special opponent"], calls);
    }

    static List<string> Watch(Match match)
    {
        List<string> calls = [];
        foreach (var team in new[] { match.playerTeam, match.opponentTeam })
        {
            var skill = new NewSkill(new() { skillId = 20099 }, null, team);
            string side = team.isPlayerTeam ? "player" : "opponent";
            // The callback is handed a team; "?" in the list would show that a skill was told
            // about the other side's entry.
            skill.enterStage = entered => calls.Add($"enter {(entered == team ? side : "?")}");
            skill.firstEnterStage = entered => calls.Add($"first {(entered == team ? side : "?")}");
            skill.specialEnterStage = entered => calls.Add($"special {(entered == team ? side : "?")}");
            team.learnTeamSkill(skill);
        }
        return calls;
    }

    static Match Settled(int settleType)
    {
        var description = Fixture.Plain();
        description.settleType = settleType;
        return Fixture.Init(description);
    }
}
