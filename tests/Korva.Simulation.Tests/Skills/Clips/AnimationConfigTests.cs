/*
 * Checks how AnimationConfig picks a turn, a run or a footballer, and whether the pick uses
 * chance. The constructor sets the seed of ZMath to 0, so random picks repeat, and a seed that is
 * still 0 afterwards shows that nothing was drawn.
 */
using Korva.Engine;
using Korva.Share;
using Korva.Simulation.Tests.Engine;

namespace Korva.Simulation.Tests.Skills.Clips;

public class AnimationConfigTests
{
    public AnimationConfigTests() => ZMath.setSeed(0);

    /// <summary>
    /// Both angles decide: with -90 for the first, -22 and -90 for the second lead to different
    /// clips. Null means that no turn fits.
    /// </summary>
    [Theory]
    [InlineData(-90, -22, "X_J002")]
    [InlineData(-90, -90, "X_J002_1")]
    [InlineData(-157, 0, "X_J004")]
    [InlineData(30, 0, null)]
    public void TheFirstFittingTurnIsTaken(float toward, float move, string? expected) =>
        Assert.Equal(expected,
            AnimationConfig.GetTurnAnimationConfig(float.DegreesToRadians(toward), float.DegreesToRadians(move))?.name);

    [Theory]
    [InlineData(0, 4.5f, MovePriority.no, false, "X_J001", true)]
    [InlineData(0, 1.5f, MovePriority.no, true, "X_J045", true)]
    [InlineData(0, 9.5f, MovePriority.no, true, "X_J001_3", true)]
    [InlineData(180, 2, MovePriority.no, false, "X_J036", false)]
    [InlineData(90, 7, MovePriority.speed, false, "X_J001_5", false)]
    [InlineData(0, 12, MovePriority.speed, false, null, false)]
    public void ARunIsDrawnFromThoseThatFitOrElseIsTheNearest(
        float angle, float speed, MovePriority priority, bool defending, string? expected, bool draws)
    {
        Assert.Equal(expected,
            AnimationConfig.GetNoTurnAnimationConfig(float.DegreesToRadians(angle), speed, priority, defending)?.name);
        // A choice among fitting runs costs exactly one draw; the fallback to the nearest leaves
        // the seed alone.
        Assert.Equal(draws ? MathTests.SeedAfterOneDraw : 0, ZMath.getSeed());
    }

    [Fact]
    public void AFootballerOnTheEmphasisedSideIsTwentyTimesLikelier()
    {
        var athletes = Fixture.Init().playerTeam.athletesAll;
        var central = athletes.First(p => FormationConfig.SideAthlete[p.role] == 2);
        var left = athletes.First(p => FormationConfig.SideAthlete[p.role] == 1);

        // 20 of 21 shares: the draws 0.00 to 0.95 take the central footballer, 0.96 to 0.99 the other.
        for (var seed = 0; seed < 200; seed++)
        {
            ZMath.setSeed(seed);
            var draw = ZMath.random(0, 1);
            // The draw was read in advance, so the seed is put back for the method to draw the
            // same number.
            ZMath.setSeed(seed);
            Assert.Same(draw <= 0.955f ? central : left, AnimationConfig.playerWeightedRandom(2, [central, left]));
        }

        // An empty list gives null without using up a draw.
        ZMath.setSeed(0);
        Assert.Null(AnimationConfig.playerWeightedRandom(2, []));
        Assert.Equal(0, ZMath.getSeed());
    }
}
