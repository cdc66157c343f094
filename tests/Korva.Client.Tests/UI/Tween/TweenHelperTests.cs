/*
 * Checks two jobs that TweenHelper's shared instance carries out over later frames: rebuilding a
 * layout and moving a scroll bar. Each test asks for the job, steps, and compares what has
 * happened by then.
 */
using Korva.Client.UI;

namespace Korva.Client.Tests.UI.Tween;

public sealed class TweenHelperTests : TestWorld
{
    [Fact]
    public void ALayoutIsRebuiltAtTheEndOfTheNextFrame()
    {
        var panel = new SceneObject("Panel");
        panel.Add<UiRect>();
        var layout = panel.Add<CountingLayout>();
        var bare = new SceneObject("Bare");
        Step(2);
        // The layout arranges itself when it is new, so the count is taken after that has settled.
        int settled = layout.Arranged;

        TweenHelper.Instance.framUpdatLayoutGroup(panel);
        // An object without a layout is asked for as well and must not hold up the panel's
        // rebuild.
        TweenHelper.Instance.framUpdatLayoutGroup(bare);
        Step();
        Assert.Equal(settled, layout.Arranged);
        Step();
        // One rebuild arranges both axes, so the count rises by two.
        Assert.Equal(settled + 2, layout.Arranged);
    }

    [Fact]
    public void AMissingBarLeavesTheBarThatMovesAlone()
    {
        var bar = new SceneObject("Bar").Add<ScrollBar>();
        TweenHelper.Instance.MovingScrollBar(bar, 1, 1);
        // The call with null must neither stop the first movement nor turn it towards 0. At half
        // of its one second the bar is about midway, and after 1.1 s it is exactly at 1.
        TweenHelper.Instance.MovingScrollBar(null, 0, 1);
        StepSeconds(0.5f);
        Assert.InRange(bar.Value, 0.2f, 0.8f);
        StepSeconds(0.6f);
        Assert.Equal(1, bar.Value);
    }

    /// <summary>Counts its arrangements, one for each axis.</summary>
    sealed class CountingLayout : Layout
    {
        public int Arranged { get; private set; }

        protected override SizeWish Measure(List<UiRect> children, Axis axis) => new(0, 0, 0);

        protected override void Arrange(List<UiRect> children, Axis axis) => Arranged++;
    }
}
