/*
 * Checks that drags are shared out properly between scroll views nested in one another, by pulling
 * on inner objects and reading which view moved.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class NestingTests() : GalleryGame("Nesting")
{
    /// <summary>
    /// Upright views count from the bottom: 1 is the top and 0 the end.
    /// </summary>
    static float Position(string view) => MathF.Round(Find<ScrollView>(view).VerticalPosition, 3);

    static int LitDot() => Find("Tall/Dots/panel").GetAllBelow<Toggle>().FindIndex(dot => dot.IsOn);

    [Fact]
    public void UprightPagesStartAtTheTopAndTurnDownwardsWhenPulledUp()
    {
        Run("wait(3)");
        Assert.Equal((1f, 0), (Position("Tall/View"), LitDot()));

        // The pull of 900 still turns a single page, from 1 to 2.
        Run("""
            pull("Tall/View/Content/Page0/Name", 0, 250) release() waitSeconds(1.5)
            expect(Gallery.Said, "page 1")
            pull("Tall/View/Content/Page1/Name", 0, 900) release() waitSeconds(1.5)
            expect(Gallery.Said, "page 2")
            """);
        Assert.Equal((0f, 2), (Position("Tall/View"), LitDot()));

        // Forty pixels are too few to turn back, so the view settles on page 2 again.
        Run("""pull("Tall/View/Content/Page2/Name", 0, -40) release() waitSeconds(1.5) expect(Gallery.Said, "page 2")""");
        Assert.Equal(0f, Position("Tall/View"));
        Assert.Null(Stage.Find("Tall/Blocker"));
    }

    [Fact]
    public void AnInnerStripPassesItsDragsToThePagesAndToAListAroundIt()
    {
        // The pull is diagonal: its sideways part moves the strip and its upward part turns the
        // page.
        Run("""
            pull("Tall/View/Content/Page0/Strip", -300, 250) release() waitSeconds(1.5)
            expect(Gallery.Said, "page 1")
            """);
        Assert.True(Find<ScrollView>("Tall/View/Content/Page0/Strip").HorizontalPosition > 0);

        var list = Find<RecyclingList>("Kit/List");
        // A purely vertical pull belongs to the list, so the strip must not move.
        Run("""pull("Kit/Strip", 0, 300) release() wait(30)""");
        Assert.True(list.Offset > 100, $"the list moved by {list.Offset}");
        Assert.True(Find<ScrollView>("Kit/Strip").HorizontalPosition == 0);
    }
}
