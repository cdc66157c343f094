using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Skills.Clips;

public class AnimationConfigTests
{
    /// <summary>From seed 0 the generator's first state is this, and its first draw 0.21.</summary>
    const long SeedAfterOneDraw = 49297;

    public AnimationConfigTests() => ZMath.setSeed(0);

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
        Assert.Equal(draws ? SeedAfterOneDraw : 0, ZMath.getSeed());
    }

    [Theory]
    [InlineData(new float[] { }, -1, -1)]
    [InlineData(new[] { 0f, 0f }, 0, -1)]
    [InlineData(new[] { 0.21f, 0.79f }, 0, 0)]
    [InlineData(new[] { 0.02f, 0.1f }, 1, -1)]
    [InlineData(new[] { 0.2f, 0.8f }, 1, 1)]
    public void APickTakesOneDrawWhateverTheList(float[] weights, int byWeight, int byProbability)
    {
        var candidates = weights.Select(weight =>
            new CandidateAction { key = new DPSAction(ActionName.Pass), weight = weight }).ToList();
        Assert.Equal(byWeight, candidates.IndexOf(AnimationConfig.weightedRandom(candidates)!));
        Assert.Equal(SeedAfterOneDraw, ZMath.getSeed());

        ZMath.setSeed(0);
        var picked = AnimationConfig.random([.. weights.Select((weight, index) => new WeightProbability($"{index}", weight))]);
        Assert.Equal($"{byProbability}", picked?.key ?? "-1");
        Assert.Equal(SeedAfterOneDraw, ZMath.getSeed());
    }
}
