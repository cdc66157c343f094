using Korva.Display;

namespace Korva.Client.Tests.Match;

public class SkipEstimateTests
{
    // A roll counts from the low end of its range: the lead, the goals that both score (not drawn for the widest gap), the
    // rounding.
    [Theory]
    [InlineData(1000, 0, 0, new[] { 0, 1, 50 }, 1, 3)]
    [InlineData(1199, 1000, 0, new[] { 4, 0, 50 }, 4, 0)]
    [InlineData(1200, 1000, 120, new[] { 0, 99 }, 1, 0)]
    [InlineData(long.MaxValue, 2, 120, new[] { 1, 33 }, 1, 0)]
    [InlineData(1000, 1000, 90, new[] { 3, 1, 1 }, 1, 1)]
    [InlineData(1000, 1000, 90, new[] { 3, 1, 0 }, 1, 0)]
    public void GoalsFollowThePowersAndTheTimeLeft(long stronger, long weaker, float time, int[] rolls, int high, int low) =>
        Assert.Equal(new(high, low), SkipEstimate.CalcScore(stronger, weaker, time, new LoadedDice(new(rolls))));

    sealed class LoadedDice(Queue<int> rolls) : Random
    {
        public override int Next(int least, int beyond) => Math.Min(least + rolls.Dequeue(), beyond - 1);
    }
}
