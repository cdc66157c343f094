/*
 * Checks what a team works out for itself: passing rate, offside line, choice of defenders and
 * runners, state changes, key players, power and the statistics tables. The tests mostly use the
 * started match in the field below, and place athletes by hand before calling the one update they
 * examine. Since the user's side attacks the south goal, forward for Attackers means a smaller y,
 * and Defenders guard y = -55. Tests of the state before play build a fresh match with
 * Fixture.Init instead.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

// The user's side has the ball, and attacks the south goal.
public class TeamTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the changes one test makes
    /// to this match do not reach the next.
    /// </summary>
    readonly Match match = Fixture.Start();

    Team Attackers => match.playerTeam;

    Team Defenders => match.opponentTeam;

    /// <summary>
    /// Nothing played gives 95. Three losses after nine passes cost 27 points and five after three
    /// passes cost 113, so losses weigh more when there are few passes, and the rate is not held at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 95)]
    [InlineData(9, 3, 68)]
    [InlineData(3, 5, -18)]
    public void ThePassingRateFallsWithEachLoss(int passes, int losses, int rate)
    {
        for (int i = 0; i < passes; i++)
            Attackers.statistics.countPass(Attackers.captain, isLead: false, isHigh: false);
        // A steal by the defenders is what counts as a loss for the attackers.
        for (int i = 0; i < losses; i++)
            Defenders.countSteal();
        Assert.Equal(rate, Attackers.getPassing());
    }

    /// <summary>
    /// Deepest means the smallest y, since the attack goes south. Halfway is 0, so a defender and a
    /// ball both at 5 leave the line at 0, while a ball at -30 pulls it past a defender at -20.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(-20, 5, -20)]
    [InlineData(-20, -30, -30)]
    public void TheOffsideLineIsTheDeepestOfHalfwayDefenderAndBall(float defenderY, float carrierY, float line)
    {
        Gather(Defenders, new(0, 10));
        // The keeper stands deepest of all and must not set the line, or it would be -54 in these
        // cases.
        Defenders.goalkeeper.placeAt(new(0, -54));
        Defenders.athletesAll[3].placeAt(new(0, defenderY));
        match.ball.owner!.placeAt(new(0, carrierY));

        Attackers.updateOffsideLine();

        Assert.Equal(line, Attackers.offsideLine);
    }

    [Fact]
    public void AGoalSideDefenderClosesDownBeforeANearerOneWhoIsBeaten()
    {
        Gather(Defenders, new(30, 30));
        Player beaten = Defenders.athletesAll[4], goalSide = Defenders.athletesAll[8];
        // The beaten man is 2 from the ball but on the far side of it from his own goal; the other
        // is 3 away and between ball and goal, and is preferred for that.
        beaten.placeAt(new(0, 2));
        goalSide.placeAt(new(0, -3));

        Assert.Same(goalSide, Defenders.selectNearestAthleteForClosing(Vector2.zero));
        // Filling in leaves out the man already closing down, so the beaten one is now the best
        // choice.
        Assert.Same(beaten, Defenders.selectNearestAthleteForFillingIn(Vector2.zero, goalSide));
    }

    [Fact]
    public void ABallOutWideSendsOneRunnerToTheMiddleAndOneToTheNearerSide()
    {
        Gather(Attackers, new(0, 0));
        Player central = Attackers.athletesAll[1], wide = Attackers.athletesAll[2];
        central.placeAt(new(0, -35));
        wide.placeAt(new(12, -30));
        // The attackers' keeper is the furthest forward here, so the result also shows that he is
        // not picked as a runner.
        Attackers.goalkeeper.placeAt(new(0, -44));
        match.ball.placeAt(new(-25, -40));
        // With the line at -50 the athletes placed above are onside, so it rules none of them out.
        Attackers.holdOffsideLineAt(-50);

        Attackers.updateOffTheBallTargetsStatus();

        var runs = Attackers.offTheBallTargetsStatus;
        // The ball lies at negative x, so the side target there stays empty; leftTarget is the one
        // at positive x, close to the man at 12.
        Assert.Equal((wide, central, null), (runs.leftTarget.bestAthlete, runs.centerTarget.bestAthlete, runs.rightTarget.bestAthlete));
        PitchAssert.Near(new(9, -45), runs.leftTarget.position);
    }

    [Fact]
    public void TheMostAdvancedOnsideAthleteNearTheBallRunsForward()
    {
        Gather(Attackers, new(0, 40));
        Player behind = Attackers.athletesAll[1], ahead = Attackers.athletesAll[2], offside = Attackers.athletesAll[3];
        behind.placeAt(new(0, -5));
        ahead.placeAt(new(0, -10));
        // He is the furthest forward but beyond the line at -15, so the choice falls on the man at
        // -10.
        offside.placeAt(new(0, -20));
        Attackers.holdOffsideLineAt(-15);

        Attackers.updateRunningForwardAthletes();

        Assert.Same(ahead, Attackers.runningForwardAthletes.centerAthlete);
    }

    /// <summary>
    /// The difference must be exactly one in the side's own favour: 2-0 and 0-1 both fail.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(3, 2, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, 1, false)]
    public void ASideLeadsByOneOnlyWithOneGoalMore(int scored, int conceded, bool leads)
    {
        Attackers.startFromScore(scored);
        Defenders.startFromScore(conceded);
        Assert.Equal(leads, Attackers.isLeadByOneScore());
    }

    [Fact]
    public void OnlyAShotHeldBackByTheUsersSideCounts()
    {
        Defenders.athletesAll[9].publish(new DPSAction(ActionName.ShootPause));
        Attackers.athletesAll[8].publish(new DPSAction(ActionName.Shoot));
        // The same shooter is asked about both times. A pause by his own side and a plain Shoot by
        // the user's side are not enough; only the user's ShootPause changes the answer.
        Assert.False(match.applyShoot(Defenders.athletesAll[9]));

        Attackers.athletesAll[9].publish(new DPSAction(ActionName.ShootPause));
        Assert.True(match.applyShoot(Defenders.athletesAll[9]));
    }

    [Fact]
    public void EachTickLowersOneOfTheTeamLeadersFlags()
    {
        Attackers.raiseTeamLeaderFlags();

        match.Run(1);
        // The captain's flag is lowered first and the substitution flag a tick later, so both
        // changes can be seen one after the other.
        Assert.Equal((false, true), (Attackers.isCaptainChanged, Attackers.hasSubstituted));
        match.Run(1);
        Assert.Equal((false, false), (Attackers.isCaptainChanged, Attackers.hasSubstituted));
    }

    [Fact]
    public void AChangeOfPossessionRemembersTheStateLeft()
    {
        var fresh = Fixture.Init();
        // Until play starts a team has no current state, and its previous one reads as Invalid.
        Assert.Equal((null, TeamStateType.Invalid), (fresh.playerTeam.states.GetCurrentState(), fresh.playerTeam.states.GetPreviousStateType()));
        Assert.IsType<MatchState_NormalPlayOn>(match.states.GetCurrentState());
        Assert.IsType<TeamState_Attack>(Attackers.states.GetCurrentState());

        Attackers.markSignalFireTurretJudged();
        match.switchRole();
        // The mark set before the switch must be gone after this call, so that the skill can be
        // judged again in the new role.
        Attackers.judgeAfterSwitchRoleSkills();

        Assert.Equal((TeamStateType.Defend, TeamStateType.Attack), (Attackers.states.GetCurrentStateType(), Attackers.states.GetPreviousStateType()));
        Assert.False(Attackers.hasJudgedSignalFireTurret);
    }

    [Fact]
    public void ASideRefusesAnUnknownStateAndReenteringItsOwnUnlessForced()
    {
        List<int> told = [];
        var states = new TeamStateMachine(Fixture.Init().playerTeam) { OnChanging = told.Add };

        Assert.Equal(
            (true, false, false, false, true),
            (states.ChangeState((int)TeamStateType.Attack), states.ChangeState(TeamStateType.Attack),
                states.ChangeStateForce(0, true), states.ChangeStateForce(4, false), states.ChangeStateForce(2, true)));
        Assert.Equal((TeamStateType.Attack, TeamStateType.Attack), (states.GetCurrentStateType(), states.GetPreviousStateType()));
        // OnChanging is told only of the two changes that went through; a refused call reports
        // nothing.
        Assert.Equal([2, 2], told);
    }

    [Fact]
    public void ASubstitutionFindsTheKeyPlayersByTheirNewRoles()
    {
        Player taker = Attackers.captainPlayer, other = Attackers.athletesAll.First(athlete => athlete != taker && !athlete.isGoalkeeper());
        var (takerRole, otherRole) = (taker.role, other.role);
        // The two swap roles without the team knowing, so its captain is out of date until
        // substitute looks the key players up by role again.
        taker.moveToRole(otherRole);
        other.moveToRole(takerRole);

        Attackers.substitute();
        // A second call must change nothing more: the captain stays the same and there are still
        // eleven athletes.
        Attackers.substitute();

        Assert.Same(other, Attackers.captainPlayer);
        Assert.Same(other, Attackers.athleteOfRole[Attackers.captain]);
        Assert.Equal(11, Attackers.athletes.Count);
        Assert.Equal(Team.getMainRole(taker.role), taker.mainRole);
    }

    [Fact]
    public void ThePowerIsTheSumOfTheAbilitiesOnTheField()
    {
        // Eleven athletes with ten abilities of 100 each, raised by the team's bonus.
        float sum = 11 * 10 * 100 * (1 + Attackers.getBonus());
        // The stored power must differ beforehand, or the check after calculatePower would pass
        // even if that call did nothing.
        Assert.NotEqual(sum, Attackers.power, 1f);

        Attackers.calculatePower();
        Assert.Equal(sum, Attackers.power, 1f);
    }

    /// <summary>
    /// Passes of 10, 20 and 30 are received. At 20 the middle one counts both above and below,
    /// which gives 2 and 2; 20.0005 still counts as equal to it, but 20.01 is above it. The goals
    /// from 15 and 25 are counted in the same way.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 2, 1, 1)]
    [InlineData(20.0005f, 2, 2, 1, 1)]
    [InlineData(20.01f, 1, 2, 1, 1)]
    [InlineData(30, 1, 3, 0, 2)]
    public void DistanceCountsIncludeTheirBound(float dist, int passesAbove, int passesBelow, int shotsAbove, int shotsBelow)
    {
        foreach (var distance in new[] { 10, 20, 30 })
            Attackers.statistics.countPassReceived(distance);
        foreach (var distance in new[] { 15, 25 })
            Attackers.statistics.countGoal(FormationConfig.DC, new GoalInfo { shootDistance = distance });

        Assert.Equal(
            (passesAbove, passesBelow, shotsAbove, shotsBelow),
            (Attackers.getAbovePassDistanceCount(dist), Attackers.getBelowPassDistanceCount(dist),
                Attackers.getAboveShootDistanceCount(dist), Attackers.getBelowShootDistanceCount(dist)));
    }

    [Fact]
    public void EveryTableHasAnEntryForEachKeyBeforePlay()
    {
        var side = Fixture.Init().playerTeam;

        // Both sides are sorted, because the order in which a dictionary lists its keys is no part
        // of the check.
        Assert.Equal(NewSkillDataUtil.GetSkillDataKeys().Order(), side.skillCount.Keys.Order());
        Assert.Equal(Enum.GetValues<NewSkillType>().Length, side.skillCountBySuperType.Count);
        Assert.Equal(FormationConfig.positionNames.Order(), side.statisticsByPosition.Keys.Order());
        Assert.Equal(Enum.GetValues<GoalWayType>().Length, side.goalWayCountByGoalWay.Count);
        Assert.Equal(Enum.GetValues<ActionNormalType>().Length, side.actionNormalCountByActionNormal.Count);
        Assert.Equal(Enum.GetValues<MoveStatus>().Length, side.moveStatusCount.Count);
        Assert.All(side.skillCount.Values.Concat(side.moveStatusCount.Values), count => Assert.Equal(0, count));
    }

    /// <summary>
    /// Two casts of one skill add up under its id, while an id never cast, an empty one and null
    /// give 0 and do not throw.
    /// </summary>
    [Fact]
    public void AnUnknownOrMissingSkillHasNoCasts()
    {
        Attackers.statistics.countSkillCast("1003", NewSkillType.None);
        Attackers.statistics.countSkillCast("1003", NewSkillType.None);
        Assert.Equal(
            (2, 0, 0, 0),
            (Attackers.getSkillCountByBaseSkillId("1003"), Attackers.getSkillCountByBaseSkillId("9999"),
                Attackers.getSkillCountByBaseSkillId(""), Attackers.getSkillCountByBaseSkillId(null)));
    }

    [Fact]
    public void TheShootOutWindowHoldsTheLastFiveKicksInOrder()
    {
        const PenaltyShootOutKickState G = PenaltyShootOutKickState.Goal, M = PenaltyShootOutKickState.Miss;
        bool[] kicks = [true, false, true, true, false, false];
        for (int i = 0; i < kicks.Length; i++)
        {
            if (i == 5)
                Attackers.updateTeamPenaltyShootOutResultsQueue();
            Attackers.countShootOutAttempt();
            Attackers.recordShootOutKick(kicks[i]);
            if (i == 4)
                Assert.Equal([G, M, G, G, M], Attackers.penaltyShootOutResultsQueue);
        }
        Assert.Equal([M, G, G, M, M], Attackers.penaltyShootOutResultsQueue);
    }

    /// <summary>
    /// Puts the whole side, keeper included, on one spot out of the way. It has to come before the
    /// placements a test cares about, because it would overwrite them.
    /// </summary>
    static void Gather(Team team, Vector2 spot) => team.athletesAll.ForEach(athlete => athlete.placeAt(spot));
}
