/*
 * Checks where StadiumManager.ShowArrow puts the arrow and which way it faces, with only a bare
 * transform to move.
 */
using Korva.Client.Match.View;
using Korva.Tests;

namespace Korva.Client.Tests.Match.View;

public sealed class TacticsArrowTests : TestWorld
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_arrow_is_laid_from_start_to_end_even_without_a_shape_to_show(int tactics, float endHeight)
    {
        var stadium = new SceneObject("Stadium").Add<StadiumManager>();
        stadium.arrow = new SceneObject("Arrow").Transform;
        Vector3 start = new(5, 1, 3), end = new(25, 1, 3);

        stadium.ShowArrow(tactics, start, end);
        Assert.Equal(start with { Y = 0 }, stadium.arrow.Position);
        // Forward runs from the end back to the start, and for tactics 2 the end counts as 2 high.
        Assert.InRange(Vector3.Distance(Vector3.Normalize(start with { Y = 0 } - end with { Y = endHeight }), stadium.arrow.Forward), 0, 0.001f);

        stadium.ShowArrow(3, end, start);
        Assert.Equal(start with { Y = 0 }, stadium.arrow.Position);
    }
}
