/*
 * Checks that a pool hands spares out in the chosen order, refuses one it already holds, and makes
 * a new one when none is left.
 */
namespace Korva.Platform.Tests.Pooling;

public sealed class ObjectPoolTests
{
    [Theory]
    [InlineData(PoolOrder.OldestFirst, "a b c")]
    [InlineData(PoolOrder.NewestFirst, "c b a")]
    public void SparesComeBackInTheirOrderAndOnlyOnce(PoolOrder order, string expected)
    {
        var pool = new ObjectPool<string>(order);
        Assert.All(["a", "b", "c"], name => Assert.True(pool.Return(name)));
        Assert.False(pool.Return("b"));

        // The count is read once, before the first take, and ToList empties the pool before the
        // next line asks for one more.
        var taken = Enumerable.Range(0, pool.Count).Select(_ => pool.Take(() => "new")).ToList();
        Assert.Equal((expected, "new", 1), (string.Join(' ', taken), pool.Take(() => "new"), pool.Made));
        Assert.True(pool.Return("b"));
    }

    [Fact]
    public void ASpentSpareIsForgottenRatherThanHandedOut()
    {
        var spent = new HashSet<string> { "a", "c" };
        var pool = new ObjectPool<string>(PoolOrder.OldestFirst, spent.Contains);
        Array.ForEach(["a", "b", "c"], name => pool.Return(name));

        // Taking passes over "a", the oldest, and "c" no longer counts as a spare. Return takes
        // spent items in, so they are judged later.
        Assert.Equal(("b", 0), (pool.Take(() => "new"), pool.Count));
        Assert.False(pool.Holds("a"));
        Assert.True(pool.Return("a"));
    }
}
