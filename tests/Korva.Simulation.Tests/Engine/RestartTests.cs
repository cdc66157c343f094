/*
 * Checks where athletes, ball and taker stand once a restart has been set up. A match comes from
 * Fixture, started at a special restart or moved to one by changing its state, and its positions
 * are then compared with FormationConfig's book or with written coordinates. The goal lines lie at
 * y = 55 and y = -55, and multiplying a vector by `end` turns it half round the centre spot, so
 * one set of numbers serves both ends. The helpers at the bottom hold the shared checks: book
 * positions, readiness for the kick, and the ball lying where the taker's clip touches it.
 */
using System.Reflection;
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

// Spots are written for a kick at the north goal, and turned by `end` for one at the south goal.
public class RestartTests
{
    public static TheoryData<int> Ends => [1, -1];

    [Theory]
    [MemberData(nameof(Ends))]
    public void AtAKickOffEachSideStandsInItsOwnHalf(int end)
    {
        var match = Fixture.Start(Attacking(end));

        // Each side's spots turn by its own sign here, because the two sides stand in opposite
        // halves; the other restarts turn both sides by one common sign.
        AssertByTheBook(match.allAthletes, Situation.KickOff, athlete => athlete.team.getSign());
        AssertReady(match, match.playerTeam.kickOffPlayer, FrozenType.KickOff);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void APenaltyIsTakenFromTheSpot(int end)
    {
        var match = Fixture.StartWith(SpecialStartType.PenaltyKick, description: Attacking(end));
        var taker = match.playerTeam.penaltyKickPlayer;

        // The taker is left out because he stands where his clip meets the ball, which
        // AssertStrikes checks, and not on a book spot.
        AssertByTheBook(match.allAthletes.Except([taker]), Situation.PenaltyKick, _ => end);
        AssertReady(match, taker, FrozenType.PenaltyKick);
        AssertStrikes(match, new Vector2(0, 44) * end);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void AGoalKickIsTakenUnfrozenByAKeeperWhoFacesAlongHisGoalsNormal(int end)
    {
        var match = Fixture.StartWith(SpecialStartType.GoalKick, description: Attacking(end));
        var keeper = match.playerTeam.goalkeeper;

        // The kick is taken at the keeper's own goal, opposite the one his side attacks, so the
        // book turns by -end.
        AssertByTheBook(match.allAthletes, Situation.GoalKick, _ => -end);
        AssertReady(match, keeper, FrozenType.Init);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void AFreeKickOutOfRangeIsIndirect(int end)
    {
        // The spot is 75 from the goal line under attack (55 + 20), which is out of range for a
        // direct kick.
        var match = Fixture.StartWith(SpecialStartType.FreeKick, 10, -20, Attacking(end));
        var taker = match.indirectFreeKickOffAthlete!;

        AssertByTheBook(match.allAthletes.Except([taker]), Situation.IndirectFreeKick, _ => -end);
        AssertReady(match, taker, FrozenType.IndirectFreeKick);
        PitchAssert.Near(new Vector2(10, -20) * end, taker.Position);
        Assert.Equal([taker.role], taker.team.actionNormalCountByActionNormal[ActionNormalType.Freekcik].infos);
    }

    // The restart's own tick of play turns him to his kick at once, so the set-up is looked at before that tick.
    [Theory]
    [InlineData(SpecialStartType.GoalKick, 0, 0, 1)]
    [InlineData(SpecialStartType.GoalKick, 0, 0, -1)]
    [InlineData(SpecialStartType.FreeKick, 10, -20, 1)]
    [InlineData(SpecialStartType.FreeKick, 10, -20, -1)]
    public void TheKeeperAtAGoalKickAndTheIndirectTakerAreSetUpFacingAlongTheirGoalsNormal(int type, int x, int y, int end)
    {
        var match = Fixture.Init(Attacking(end));
        match.setUpSpecialStart(new SpecialData { type = type, field = 1, ballX = x, ballY = y });
        match.RunUntil(() => match.GetCurrentStateEnum() is MatchStateType.GoalKick or MatchStateType.IndirectFreeKick);
        var restart = match.states.GetCurrentState()!;
        // SetUp is not public, so it is found by name through reflection; GetMethod returns null
        // if no method of that name exists, and the test then fails here.
        restart.GetType().GetMethod("SetUp", BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(restart, null);

        var taker = type == SpecialStartType.GoalKick ? match.playerTeam.goalkeeper : match.indirectFreeKickOffAthlete!;
        Assert.Equal(match.ball.owner, taker);
        Assert.Equal(taker.team.goal.normal, taker.BodyDirection);
    }

    [Theory]
    [InlineData(1, 5, 32, Situation.RightCenterDirectFreeKick, 5)]
    [InlineData(-1, 5, 32, Situation.RightCenterDirectFreeKick, 5)]
    [InlineData(1, -8, 29, Situation.CenterDirectFreeKick, 4)]
    [InlineData(-1, -8, 29, Situation.CenterDirectFreeKick, 4)]
    public void ACentralFreeKickFacesAWallAcrossTheNearPost(int end, int x, int y, string situation, int wallSize)
    {
        var match = Fixture.StartWith(SpecialStartType.FreeKick, x, y, Attacking(end));
        // The world x of the spot is x * end, so nearSide is the sign of the half the ball really
        // lies in: for x = 5 and end = -1 it is -1.
        var (spot, nearSide) = (new Vector2(x, y) * end, Math.Sign(x) * end);
        var wall = match.opponentTeam.centerDirectFreeKickWall;
        Player taker = match.playerTeam.freeKickShootPlayer, keeper = match.opponentTeam.goalkeeper;

        AssertReady(match, taker, FrozenType.CenterDirectFreeKick);
        AssertStrikes(match, spot);
        // The configured wall may list more roles than are used; the first wallSize of them make
        // the wall, in the order listed.
        Assert.Equal(FormationConfig.GetForamtionWall(1, situation + "Wall")[..wallSize], wall.Select(athlete => athlete.role));
        var towardsGoal = (new Vector2(0, 55 * end) - spot).normalized;
        // The projection on the line to the goal's centre is 9.15 for each man, so the wall is a
        // straight row square to that line and not an arc round the ball.
        Assert.All(wall, athlete => Assert.Equal(9.15f, ZMath.dot(athlete.Position - spot, towardsGoal), 0.01f));
        // 3.66 is half the goal's width, so the third man stands on the line from the ball to the
        // near post.
        Assert.Equal(0, ZMath.angle(wall[2].Position - spot, new Vector2(3.66f * nearSide, 55 * end) - spot), 0.002f);
        // The wall is listed from the near side of the goal towards the far side.
        Assert.True((wall[0].Position.x - wall[^1].Position.x) * nearSide > 0);
        // The keeper covers the side the wall leaves open: a quarter of the half-width (3.66 / 4 =
        // 0.915) beyond the centre, away from the ball.
        Assert.Equal(-0.915f * nearSide, keeper.Position.x, 0.001f);

        // Everybody else is on his book spot, or has been swung round the apex out of the kick's lane.
        var axis = ((wall[0].Position + wall[^1].Position) / 2 - spot).normalized;
        // The lane is a sector whose apex lies 15 behind the ball. Its radius of 24.5 therefore
        // reaches 9.5 past the ball along the axis, just beyond the wall.
        var apex = spot - axis * 15;
        Assert.All(match.allAthletes.Except([taker, keeper, .. wall]), athlete =>
        {
            var book = Placement.BookSpot(athlete, situation) * end;
            // The keeper left in this list, the kicking side's own, stays on his book spot without
            // regard to the lane. Anyone else inside it ends up 30 degrees off the axis as seen
            // from the apex.
            if (athlete.isGoalkeeper() || !Field.isInSector(book, apex, axis, 24.5f, MathF.PI / 4))
                PitchAssert.Near(book, athlete.Position);
            else
                Assert.Equal(MathF.PI / 6, ZMath.angle(axis, athlete.Position - apex), 0.001f);
        });
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void AtACornerTheBestTakeTheBestSlots(int end, int side)
    {
        var description = Graded(end);
        description.player!.keys!.leftCorner = 23;
        description.player.keys.rightCorner = 21;
        var match = Fixture.Start(description);
        // Only the side on which the ball goes out matters: it leaves at x = 20, but the kick is
        // taken from the corner at 36.2.
        match.ball.leaveFieldAt(new Vector2(20 * side, 55) * end);
        match.changeState(MatchStateType.CornerKick);
        match.Step();

        // With end = 1 the corner at positive x belongs to the leftCorner key, role 23; turning by
        // end keeps that true at the other goal.
        var taker = match.playerTeam.athleteOfRole[side > 0 ? 23 : 21];
        AssertReady(match, taker, FrozenType.CornerKick);
        AssertStrikes(match, new Vector2(36.2f * side, 54.5f) * end);
        Assert.Equal(1, match.playerTeam.cornerTimes);

        var attackers = match.playerTeam.athletesAll.Except([taker]).ToList();
        // Athletes are paired with slots by their place in athletesAll, so this relies on that
        // list running from the ablest down, with the keeper last.
        AssertSlots(attackers, [(4, 48), (4.5f, 46), (8, 48), (0, 36), (14, 42), (1, 44), (-6, 44), (-9, 0), (5, -5), (0, -45)]);
        AssertSlots(match.opponentTeam.athletesAll,
        [
            (3.5f, 48.5f), (5, 46.5f), (7.5f, 48.5f), (-1, 39), (11, 45), (-1, 45.5f),
            (-7, 45), (3.5f, 54.5f), (0, 8), (-25, 52), (-1.5f, 54.2f),
        ]);
        Assert.Equal(attackers[..4], match.candidateCornerKickTargets.Select(target => target.key));
        Assert.Equal(1, match.candidateCornerKickTargets.Sum(target => target.weight), 0.001f);

        // Slots are written for a corner at negative x and mirrored for the other: with side = 1,
        // (4, 48) becomes (-4, 48) at the north goal and (4, -48) at the south. Zip stops at the
        // shorter list, so the slot lists must be as long as the athletes', ten and eleven.
        void AssertSlots(List<Player> athletes, (float x, float y)[] slots) => Assert.All(athletes.Zip(slots),
            pair => PitchAssert.Near(new Vector2(-side * pair.Second.x, pair.Second.y) * end, pair.First.Position));
    }

    /// <summary>
    /// Skill 1001 outranks ability for the slot at (0, 36), which goes to the fourth ablest
    /// attacker when nobody has the skill. x = -1 selects the corner whose slots need no mirroring.
    /// </summary>
    [Fact]
    public void AVolleySpecialistClaimsAVolleySlot()
    {
        var description = Graded(end: 1);
        description.player.Athlete(23).playerSkill = new() { ["1001"] = 1 };

        var match = Fixture.StartWith(SpecialStartType.CornerKick, x: -1, description: description);

        PitchAssert.Near(new(0, 36), match.playerTeam.athleteOfRole[23].Position);
    }

    [Fact]
    public void AHeaderSpecialistWhoFindsTheHeaderSlotsTakenStandsByHisPlainClaim()
    {
        var description = Graded(end: 1);
        var keys = description.player!.keys!;
        // Five specialists for four header slots, so one must be left over. Both corner takers are
        // excluded, since whichever of them kicks would claim no slot at all.
        int[] headers = [.. description.player.athletes!.Select(athlete => athlete.role)
            .Where(role => role is not (Player.GoalkeeperRole) && role != keys.leftCorner && role != keys.rightCorner).Take(5)];
        foreach (int role in headers)
            description.player.Athlete(role).playerSkill = new() { ["1002"] = 1 };

        var match = Fixture.StartWith(SpecialStartType.CornerKick, x: -1, description: description);

        Vector2[] headerSlots = [new(4, 48), new(4.5f, 46), new(8, 48), new(1, 44)];
        var onHeaderSlots = headers.Count(role =>
            headerSlots.Any(slot => ZMath.dist(slot, match.playerTeam.athleteOfRole[role].Position) < 0.01f));
        // Exactly four of the five are on header slots; a count of five would mean that two of
        // them share one.
        Assert.Equal(headerSlots.Length, onHeaderSlots);
    }

    /// <summary>
    /// With abilities missing the weights have nothing to be shared out by, so the four targets
    /// must fall back to equal parts that still add up to 1. Only the taker has the ball at this
    /// point, which is why hasBall tells him from the targets.
    /// </summary>
    [Fact]
    public void TargetsWithoutAbilityWeighTheSameAndTheTakerIsNotOneOfThem()
    {
        var description = Fixture.Plain();
        description.player!.athletes!.ForEach(athlete => athlete.abilities = null);

        var match = Fixture.StartWith(SpecialStartType.CornerKick, x: 1, description: description);

        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f], match.candidateCornerKickTargets.Select(target => target.weight));
        Assert.DoesNotContain(match.candidateCornerKickTargets, target => target.key.hasBall());
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheTwoWeakestDefendersMakeTheWallAtAWideFreeKick(int end)
    {
        var match = Fixture.StartWith(SpecialStartType.FreeKick, 30, 40, Graded(end));
        var wall = match.opponentTeam.wingDirectFreeKickWall;

        AssertReady(match, match.playerTeam.freeKickPassPlayer, FrozenType.WingDirectFreeKick);
        AssertStrikes(match, new Vector2(30, 40) * end);
        // Indices 8 and 9 are the last two outfield athletes. The keeper at index 10 is graded
        // lower still, but is kept out of the wall.
        Assert.Equal(match.opponentTeam.athletesAll[8..10], wall);
        // From (30, 40) the centre of the goal at (0, 55) lies in direction (-2, 1); 9.15 along it
        // is (-8.184, 4.092), which gives (21.816, 44.092).
        PitchAssert.Near(new Vector2(21.816f, 44.092f) * end, wall[0].Position);
        Assert.Equal(0.5f, ZMath.dist(wall[0].Position, wall[1].Position), 0.001f);
        // The best slot of the corner kick, (4, 48), mirrored because the ball lies at positive x.
        PitchAssert.Near(new Vector2(-4, 48) * end, match.candidateWingDirectFreeKickTargets[0].key.Position);
    }

    [Theory]
    [InlineData(1, 37)]
    [InlineData(1, -37)]
    [InlineData(-1, 37)]
    [InlineData(-1, -37)]
    public void AThrowInIsTakenOnThatWingWithTheDefendersStandingOff(int end, int x)
    {
        var match = Fixture.Start(Attacking(end));
        var spot = new Vector2(x, 10) * end;
        match.ball.leaveFieldAt(spot);
        var inward = new Vector2(-Math.Sign(spot.x), 0);
        Player close = match.opponentTeam.athletesAll[0], outside = match.opponentTeam.athletesAll[1];
        // The first opponent is placed too close, 1 from the spot, and must be moved out to 2 in
        // the same direction. The second is placed 5 beyond the touchline and must be brought back
        // onto the pitch, 2 inside it.
        close.placeAt(spot + new Vector2(0, 1));
        outside.placeAt(spot - inward * 5);
        match.changeState(MatchStateType.ThrowIn);
        match.Step();

        // The wing is judged from the attacking side's view, so the thrower depends on x alone and
        // not on end.
        var thrower = match.playerTeam.athleteOfRole[x > 0 ? 14 : 23];
        AssertReady(match, thrower, FrozenType.ThrowIn);
        // A throw leaves the hands at the clip's last touch, while kicks are checked at their
        // first touch.
        PitchAssert.Near(spot, OnPitch(thrower, clip => clip.lastTouchBallPosition));
        PitchAssert.Near(spot + new Vector2(0, 2), close.Position);
        PitchAssert.Near(spot + inward * 2, outside.Position);
        Assert.InRange(ZMath.dist(spot, match.throwInTarget.targetAthlete.Position), 7.5f, 15);
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void AShootOutKickLinesEverybodyUpOnTheHalfwayLineButTheKeepers(int end)
    {
        var match = Fixture.Start(Attacking(end));
        Team kicking = match.playerTeam, saving = match.opponentTeam;
        kicking.waitForShootOutOn(-1);
        saving.waitForShootOutOn(1);
        // The ranking has to exist before the first kick, because the kicker is looked up in it.
        kicking.calcRankedPenaltyShootOutAthletes();
        var spot = new Vector2(0, 44) * end;

        // The order of kickers starts again after the eleventh.
        for (int kick = 1; kick <= 12; kick++)
        {
            match.changeState(MatchStateType.PenaltyShootOutKick);
            match.Step();
            // Kick 12 gives index 0, the first kicker again.
            var kicker = kicking.rankedPenaltyShootOutAthletes[(kick - 1) % 11];
            AssertReady(match, kicker, FrozenType.PenaltyKick);
            Assert.Equal((kick, kicking), (kicking.shootOutAttempts, match.lastPenaltyShootOutTeam));
        }

        AssertStrikes(match, spot);
        var keeperSpot = FormationConfig.GetForamtionPostion(1, 25, Phase.Attack, Situation.PenaltyKick);
        // The keeper whose side is kicking waits at x = 74, far outside the touchline at 37.
        // Unlike the other spots, his is not turned by end.
        PitchAssert.Near(new Vector2(74, keeperSpot.y), kicking.goalkeeper.Position);
        PitchAssert.Near(FormationConfig.GetForamtionPostion(1, 25, Phase.Defense, Situation.PenaltyKick) * end, saving.goalkeeper.Position);
        foreach (var team in (Team[])[kicking, saving])
        {
            for (int i = 0; i < team.athletesAll.Count; i++)
            {
                var athlete = team.athletesAll[i];
                if (athlete.isGoalkeeper() || athlete == match.ball.owner)
                    continue;
                // The place in the line comes from the index in athletesAll, so the kicker's own
                // place stays empty and nobody closes up.
                PitchAssert.Near(new Vector2((i + 1) * team.penaltyShootOutXsign, 0), athlete.Position);
                PitchAssert.Near(new Vector2(0, end), athlete.BodyDirection);
            }
        }
    }

    /// <summary>
    /// `end` names the goal the user's side attacks, while the description takes the end it
    /// defends: 1 means defending the south and attacking y = 55.
    /// </summary>
    static MatchData Attacking(int end) => Fixture.Plain(end: end > 0 ? End.South : End.North);

    /// <summary>The lower the role, the abler the athlete.</summary>
    static MatchData Graded(int end)
    {
        var description = Attacking(end);
        foreach (var athlete in description.player!.athletes!.Concat(description.opponent!.athletes!))
            athlete.abilities = Fixture.Abilities(100 - athlete.role);
        return description;
    }

    /// <summary>
    /// Takes the user's side as the one with the restart and so reads its spots from the attack
    /// phase, which holds for the matches built here. `sign` turns the book spot to the end in
    /// play.
    /// </summary>
    static void AssertByTheBook(IEnumerable<Player> athletes, string situation, Func<Player, int> sign)
    {
        foreach (var athlete in athletes)
        {
            string phase = athlete.team.isPlayerTeam ? Phase.Attack : Phase.Defense;
            PitchAssert.Near(FormationConfig.GetForamtionPostion(1, athlete.role, phase, situation) * sign(athlete), athlete.Position);
        }
    }

    /// <summary>
    /// By the end of the set-up tick the match is already back in NormalPlayOn; the freeze type is
    /// what still tells which restart it was.
    /// </summary>
    static void AssertReady(Match match, Player taker, FrozenType freeze) =>
        Assert.Equal((MatchStateType.NormalPlayOn, freeze, taker), (match.GetCurrentStateEnum(), match.frozenType, match.ball.owner));

    static void AssertStrikes(Match match, Vector2 spot)
    {
        PitchAssert.Near(spot, match.ball.Position);
        PitchAssert.Near(spot, OnPitch(match.ball.owner!, clip => clip.firstTouchBallPosition));
    }

    /// <summary>
    /// Clip positions are relative to the athlete and his facing, so the touch point is rotated to
    /// his body direction before his position is added.
    /// </summary>
    static Vector2 OnPitch(Player taker, Func<RawData, Vector2> touch) =>
        taker.Position + ZMath.vyrotate(touch(taker.currentAnimation!.animationInfo), taker.BodyDirection);
}
