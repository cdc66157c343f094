/*
 * Pins the odds and the choice of opponents that AIConfig computes for interceptions, steals,
 * fouls, shots and lead passes. The tests place players of a Scrimmage by hand, clear the others
 * out of the way where they could interfere, and compare the result with worked numbers. Goals lie
 * along y: the home side attacks towards negative y, so a y of -42 is deep in the away half. The
 * probabilities from the curve test return in the later tests as factors.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.Skills;

public class ContestTests
{
    readonly Scrimmage game = new();

    /// <summary>
    /// The curve stays between 0.01 and 0.99 even for an infinite ratio, so no contest is certain.
    /// NaN, which 0/0 yields, gives 0.2505 instead of spreading through later products.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.01f)]
    [InlineData(0.5f, 0.13045f)]
    [InlineData(0.9995f, 0.25032f)]
    [InlineData(2, 0.5685f)]
    [InlineData(3.9995f, 0.94998f)]
    [InlineData(float.PositiveInfinity, 0.99f)]
    [InlineData(float.NaN, 0.2505f)]
    public void TheDefenceCurve(float ratio, float expected) =>
        Assert.Equal(expected, AIConfig.calcDefenseSuccessProbability(ratio), 0.00002f);

    /// <summary>
    /// An attack of 50,000 against 100 leaves the base chance of 0.5 alone, however lopsided. At
    /// 600,000 against 300,000 it is multiplied by 1.3 to 0.65, and with the sides swapped it is
    /// divided by 1.3 to 0.3846.
    /// </summary>
    [Theory]
    [InlineData(50_000, 100, 0.5f)]
    [InlineData(600_000, 300_000, 0.65f)]
    [InlineData(300_000, 600_000, 0.3846f)]
    public void HighAbilitiesBendAContest(float attack, float defense, float expected) =>
        Assert.Equal(expected, AIConfig.getModifiedProbability(attack, defense, 0.5f), 0.0001f);

    [Fact]
    public void WhoAndWhereADefenderIsChangesHisChance()
    {
        var (back, keeper) = (game.Away(21), game.Away(25));
        Assert.Equal(0.2505f, AIConfig.getInterceptProbability(back, 100, false, false, false), 0.0001f);
        // The three flags together take a fifth off: 0.2505 × 0.8 = 0.2004.
        Assert.Equal(0.2004f, AIConfig.getInterceptProbability(back, 100, true, true, true), 0.0001f);
        Assert.Equal(0.5685f, AIConfig.getInterceptProbability(keeper, 140, false, false, false), 0.0001f);

        back.placeAt(new(0, 10));
        Assert.Equal(0.13045f / 2, AIConfig.getStealProbability(160, 100, back, true), 0.0001f);
    }

    /// <summary>
    /// The keeper saves with 0.2505, which leaves 0.7495 for the shot. From y -15 that is halved,
    /// and a blocker within reach multiplies it by 1 - 0.13045, giving about 0.652. A penalty kick
    /// ignores the blocker.
    /// </summary>
    [Theory]
    [InlineData(-45, false, FrozenType.Init, 0.7495f)]
    [InlineData(-15, false, FrozenType.Init, 0.7495f * 0.5f)]
    [InlineData(-45, true, FrozenType.Init, 0.7495f * (1 - 0.13045f))]
    [InlineData(-45, true, FrozenType.PenaltyKick, 0.7495f)]
    public void AShotMustBeatTheBlockersTheKeeperAndTheDistance(float y, bool blocker, FrozenType frozen, float expected)
    {
        var (shooter, keeper) = (game.Home(1), game.Away(25));
        keeper.baseInitAbilities.setPlayerAbilities(keeper.baseInitAbilities, -0.75f);
        // The base abilities were changed in place, so the cached ones have to be marked stale
        // before the odds are read.
        keeper.setCachedAbilitiesDirty();
        shooter.placeAt(new(0, y));
        // The two positions lie just either side of 3 from the shooter, the distance within which
        // an opponent counts as a blocker.
        game.Away(21).placeAt(new(blocker ? 2.9f : 3.1f, y));
        game.Match.standAs(game.Match.isFrozen, frozen);

        var odds = AIConfig.getCandidateShootIntercepts(shooter, new DPSAction(ActionName.PreShoot));

        Assert.Equal(expected, odds.goalProbability, 0.0001f);
        Assert.Equal(0.2505f, keeper.saveRate, 0.0001f);
        // A blocker lowers goalProbability only; blockProbability stays 0 in the blocked rows too.
        Assert.Equal((keeper, 0f), (odds.value0, odds.blockProbability));
    }

    /// <summary>
    /// Sideways from the line of the pass, player 10 stands 1 away, player 3 stands 3 away and
    /// player 11 stands 5 away, so 10 comes before 3 and 11 drops out.
    /// </summary>
    [Fact]
    public void AGroundPassIsContestedByTheTwoNearestWhoCanReachIt()
    {
        game.Away(1).placeAt(new(0, -21)); // Behind the target.
        game.Away(3).placeAt(new(3, -12));
        game.Away(10).placeAt(new(-1, -8));
        game.Away(11).placeAt(new(-5, -14));
        game.Clear(except: [1, 3, 10, 11]);

        var candidates = Intercepts(FlyType.Ground, from: new(0, 0), to: new(0, -20));

        Assert.Equal([10, 3], candidates.Select(candidate => candidate.key.athlete.role));
        Assert.All(candidates, candidate => Assert.InRange(candidate.key.interceptPosition.y, -14, -3));
    }

    /// <summary>
    /// The keeper always stands 10 behind the target, so only the target's place differs: -42 lies
    /// in his area and -40 does not. Player 21 is 2 from the ball and goes for it in both rows;
    /// player 23, 9 away, does in neither.
    /// </summary>
    [Theory]
    [InlineData(-42, new[] { 25, 21 })]
    [InlineData(-40, new[] { 21 })]
    public void AKeeperGoesFirstForAHighBallInHisArea(float y, int[] roles)
    {
        game.Away(25).placeAt(new(0, y - 10));
        game.Away(21).placeAt(new(2, y));
        game.Away(23).placeAt(new(-9, y));
        game.Clear(except: [21, 23, 25]);

        Assert.Equal(roles, Intercepts(FlyType.High, from: new(0, -5), to: new(0, y)).Select(c => c.key.athlete.role));
    }

    /// <summary>
    /// The carrier faces negative y, so a negative offset puts the tackler in front of him. An
    /// offset of 2 is behind him and 5.1 in front is out of reach. The same tackle brings no foul
    /// at y 0, a free kick at -30 and a penalty at -42.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f, true, null)]
    [InlineData(-30, -2.5f, true, MatchStateType.CenterDirectFreeKick)]
    [InlineData(-42, -2.5f, true, MatchStateType.PenaltyKick)]
    [InlineData(-30, 2, false, null)]
    [InlineData(-30, -5.1f, false, null)]
    public void ADefenderInFrontCanTackleAndNearHisGoalFoul(float y, float offset, bool steals, MatchStateType? restart)
    {
        var (carrier, tackler) = (game.Home(1), game.Away(21));
        carrier.placeAt(new(0, y));
        carrier.face(new(0, -1));
        tackler.placeAt(new(0.5f, y + offset));
        tackler.turnTo(new(0, -MathF.Sign(offset)));
        game.Clear(except: [21]);
        // The carrier's animation has twelve frames of zero movement, with the ball 0.5 ahead of
        // him. A tackler 2.5 ahead is therefore 2 from the ball, which is why the lunge with reach
        // 2 is the one expected below.
        var still = new RawData { time = 1, transition = 10, totalFrame = 12, firstTouch = 2, firstTouchBallPosition = new(0, 0.5f) };
        (still.position, still.rotation) = (new Vector2[12], new float[12]);
        var lunges = Enumerable.Range(1, 3)
            .Select(reach => new RawData { firstTouch = 4, firstTouchBallPosition = new(0, reach) }).ToList();

        var found = AIConfig.getCandidateStealsAndFoulsWithTarget(carrier, 0, lunges, lunges, still);

        Assert.Equal(steals ? lunges[1] : null, found.steals.SingleOrDefault()?.key.stealAnimation.animation);
        Assert.Equal(restart, found.fouls.SingleOrDefault()?.key.destMatchState);
    }

    /// <summary>
    /// Nearer opponents do not simply mean wider turns: 2.9 away bends the pass by 30 degrees, 3.5
    /// by 60 and 12 by 18. At 20 the result is the zero vector, not the direction put in, so a
    /// caller must test for it.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 30f)]
    [InlineData(3.5f, 60f)]
    [InlineData(12, 18f)]
    [InlineData(20, null)]
    public void ALeadPassIsBentRoundAnOpponentsCone(float distance, float? degrees)
    {
        game.Away(21).placeAt(new(0, -distance));
        game.Clear(except: [21]);
        var cones = AIConfig.getLeadPassForbiddenDirectionRanges(game.Home(1), Vector2.zero);
        var ahead = new Vector2(0, -1);

        // The small tilt takes the wish off the middle of the cone, so that one edge is clearly
        // nearer and the side of the bend is settled.
        var best = AIConfig.getBestDirection(ZMath.rotate(ahead, 0.05f), cones);

        var expected = degrees is { } turn ? ZMath.rotate(ahead, float.DegreesToRadians(turn)) : Vector2.zero;
        Assert.InRange(ZMath.dist(expected, best), 0, 0.001f);
    }

    /// <summary>
    /// Places passer and receiver after the caller has arranged and cleared the opponents, so both
    /// ends of the pass are where the test wants them.
    /// </summary>
    List<CandidateIntercept> Intercepts(string type, Vector2 from, Vector2 to)
    {
        var (passer, receiver) = (game.Home(11), game.Home(1));
        passer.placeAt(from);
        receiver.placeAt(to);
        return AIConfig.getCandidateInterceptsWithTarget(type, passer, receiver, to, Vector2.zero, 5, false);
    }
}
