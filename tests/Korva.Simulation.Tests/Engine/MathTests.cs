/*
 * Fixes the results of the random generator, the rounding, the vector helpers and the weighted
 * picks. The generator's state is shared through ZMath, so each test that draws sets the seed
 * first and then relies on the exact number of draws made. A change in how many draws a helper
 * uses would shift every later result, which is why several tests check the draws as well as the
 * values.
 */
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

public class MathTests
{
    /// <summary>From seed 0 the generator's first state is this, and its first draw 0.21.</summary>
    internal const long SeedAfterOneDraw = 49297;

    /// <summary>
    /// A draw is scaled to the range and cut down: 0.21 of 100 gives 21.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 21, 70, 54, 73, 81 })]
    [InlineData(12345, new[] { 41, 1, 35 })]
    public void ASeedFixesTheDraws(int seed, int[] expected)
    {
        ZMath.setSeed(seed);
        Assert.Equal(expected, expected.Select(_ => ZMath.randomInt(100, 0)).ToArray());
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so it tests more than a change of sign
    /// would.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    public void ANegativeSeedDrawsWithinTheRange(int seed)
    {
        ZMath.setSeed(seed);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(ZMath.randomInt(10, 0), 0, 9));
    }

    [Fact]
    public void ForegoneDrawsAdvanceTheGeneratorButAnEmptyPickDoesNot()
    {
        // The sequence from seed 0 is 21, 70, 54. The fixed range and the hopeless toss use up the
        // first two, the empty list none, so 54 comes next.
        ZMath.setSeed(0);
        Assert.Equal(5, ZMath.randomInt(5, 5));
        Assert.False(ZMath.tossCoin(0));
        Assert.Null(new List<string>().RandomSelect());
        Assert.Equal(54, ZMath.randomInt(100, 0));
    }

    /// <summary>
    /// One step is the least result, even for a negative time. 0.25 is two and a half steps and
    /// goes to the even 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.1f)]
    [InlineData(0.04f, 0.1f)]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.26f, 0.3f)]
    public void TimesRoundToWholeTicks(float time, float expected) => Assert.Equal(expected, ZMath.roundWithMinStep(time, 0.1f), 1e-6f);

    /// <summary>
    /// In float, 0.49999997 plus 0.5 comes to 1, so the value rounds away from zero although it is
    /// below a half.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(2.6f, 3)]
    [InlineData(0.49999997f, 1)]
    [InlineData(-0.49999997f, -1)]
    public void HalvesRoundToEvenAndTheRestByAddingAHalf(float value, float expected) => Assert.Equal(expected, ZMath.round(value));

    /// <summary>
    /// Facing (0, -1), the point (3, 0) is 0 ahead and 3 to the left.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, 1, 2, -1)]
    [InlineData(1, 2, 1, 0, 1, 2)]
    [InlineData(3, 0, 0, -1, 0, 3)]
    [InlineData(1, 1, 0.6f, 0.8f, 1.4f, -0.2f)]
    public void AnOffsetIsMeasuredAlongADirectionAndToItsLeft(float x, float y, float fx, float fy, float along, float left)
    {
        PitchAssert.Near(new(along, left), ZMath.vrotate(new(x, y), new(fx, fy)));
        // Measuring the result of vyrotate along the same direction gives the offset turned a
        // quarter clockwise, (1, 2) becoming (2, -1).
        PitchAssert.Near(new(y, -x), ZMath.vrotate(ZMath.vyrotate(new(x, y), new(fx, fy)), new(fx, fy)));
    }

    [Fact]
    public void KeysWithinTheToleranceKeepTheirOrder()
    {
        // 1.0005 is larger than 1.0 but within the tolerance, so the one listed first wins. Asking
        // for 9 of 4 keys returns the four.
        List<string> keys = ["0.5", "1.0", "1.0005", "0.4995"];
        Assert.Equal("1.0", ZMath.max(keys, float.Parse));
        Assert.Equal(["1.0", "1.0005", "0.5"], ZMath.maxn(keys, 3, float.Parse));
        Assert.Equal(["0.5", "0.4995", "1.0", "1.0005"], ZMath.minn(keys, 9, float.Parse));
    }

    /// <summary>
    /// The draw is 0.21. Weights 0.02 and 0.1 are scaled to their sum, so 0.21 of 0.12 is 0.025 and
    /// falls to the second; as plain probabilities they reach only 0.12, so nothing is picked.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, -1, -1)]
    [InlineData(new[] { 0f, 0f }, 0, -1)]
    [InlineData(new[] { 0.21f, 0.79f }, 0, 0)]
    [InlineData(new[] { 0.02f, 0.1f }, 1, -1)]
    [InlineData(new[] { 0.2f, 0.8f }, 1, 1)]
    public void APickTakesOneDrawWhateverTheList(float[] weights, int byWeight, int byProbability)
    {
        ZMath.setSeed(0);
        var candidates = weights.Select(weight =>
            new CandidateAction { key = new DPSAction(ActionName.Pass), weight = weight }).ToList();
        // No pick is null, for which IndexOf gives -1.
        Assert.Equal(byWeight, candidates.IndexOf(WeightedPick.weightedRandom(candidates)!));
        Assert.Equal(SeedAfterOneDraw, ZMath.getSeed());

        // Seeded again so that the second picker gets the same draw as the first.
        ZMath.setSeed(0);
        var picked = WeightedPick.random([.. weights.Select((weight, index) => new WeightProbability($"{index}", weight))]);
        Assert.Equal($"{byProbability}", picked?.key ?? "-1");
        Assert.Equal(SeedAfterOneDraw, ZMath.getSeed());
    }
}
