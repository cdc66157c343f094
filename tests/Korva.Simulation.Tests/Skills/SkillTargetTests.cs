/*
 * Checks which players a skill effect reaches. getTargets starts from a casting player,
 * getTeamTargets from a team without one, and both take the kind of target and a limit. The choice
 * can draw from ZMath's shared random generator, so these tests set the seed first and read it
 * afterwards wherever the number of draws matters.
 */
using Korva.Engine;
using Korva.Share;
using static Korva.Engine.NewSkillEffectTarget;

namespace Korva.Simulation.Tests.Skills;

public class SkillTargetTests
{
    readonly Scrimmage game = new();

    /// <summary>
    /// An x marks an opponent. The names are sorted by role, so the order of the targets is left to
    /// the shuffle test, and the limit of 11 keeps the draw from cutting anybody.
    /// </summary>
    [Theory]
    [InlineData(Self, "1")]
    [InlineData(SelfTarget, "x21 x23")]
    [InlineData(SelfFrontPlayer, "1 3")]
    [InlineData(SelfLeftPlayer, "10 20")]
    [InlineData(SelfCenterPlayer, "1 3 11 13 21 23")]
    [InlineData(EnemyMiddlePlayer, "x10 x11 x13 x14")]
    [InlineData(EnemyRightPlayer, "x14 x24")]
    [InlineData(EnemyGoalKeeper, "x25")]
    [InlineData(SelfGoalKeeperArea, "25")]
    [InlineData(EnemyGoalKeeperArea, "x25")]
    [InlineData(SelfFrontArea, "1")]
    [InlineData(EnemyFrontArea, "x3")]
    [InlineData(SelfAttributeMaxPlayer, "")]
    public void GathersThePlayersOfAKind(NewSkillEffectTarget kind, string expected)
    {
        var caster = game.Home(1);
        // One player on each side is moved forward for the front area kinds: home attacks towards
        // negative y, away towards positive. The marking set below runs both ways, and SelfTarget
        // finds the opponent the caster marks as well as the one marking him.
        caster.placeAt(new(0, -5));
        game.Away(3).placeAt(new(0, 5));
        caster.positioning.setClosingDown(game.Away(21));
        game.Away(23).positioning.setClosingDown(caster);

        var targets = NewSkillTargetUtil.getTargets((int)kind, caster, 11);

        var names = targets.OrderBy(p => p.role).Select(p => p.team == caster.team ? $"{p.role}" : $"x{p.role}");
        Assert.Equal(expected, string.Join(' ', names));
    }

    // From seed 0 the tosses are won, lost, lost, lost, lost.
    [Theory]
    [InlineData(SelfFrontPlayer, new[] { 1, 3 }, 1)]
    [InlineData(SelfBackPlayer, new[] { 21, 20, 23 }, 3)]
    public void ShufflesByCoinTossesAndKeepsTheFirst(NewSkillEffectTarget kind, int[] roles, int draws)
    {
        ZMath.setSeed(0);
        var targets = NewSkillTargetUtil.getTeamTargets((int)kind, game.Match.playerTeam, 3);

        Assert.Equal(roles, targets.Select(player => player.role));
        // Repeats the generator's step once per expected draw: 0 becomes 49297, then 165494. An
        // extra or missing toss would shift all later rolls of a match.
        long seed = Enumerable.Range(0, draws).Aggregate(0L, (s, _) => (s * 9301 + 49297) % 233280);
        Assert.Equal(seed, ZMath.getSeed());
    }

    /// <summary>
    /// Kinds that need a caster, and the unknown 99, end with an empty list before any toss, so the
    /// seed is untouched.
    /// </summary>
    [Theory]
    [InlineData((int)Self)]
    [InlineData((int)SelfTarget)]
    [InlineData((int)SelfAttributeMaxPlayer)]
    [InlineData((int)SlefBuffMinPlayer)]
    [InlineData(99)]
    public void ATeamFindsNobodyForAKindWithoutCandidatesAndDrawsNothing(int kind)
    {
        ZMath.setSeed(0);

        Assert.Empty(NewSkillTargetUtil.getTeamTargets(kind, game.Match.playerTeam, 3));
        Assert.Equal(0, ZMath.getSeed());
    }

    /// <summary>
    /// The limit has a floor of one, even for zero or a negative number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-3)]
    public void ACountBelowTwoKeepsOneTarget(int num) =>
        Assert.Single(NewSkillTargetUtil.getTeamTargets((int)EnemyPlayer, game.Match.playerTeam, num));
}
