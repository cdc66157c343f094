/*
 * Checks how a LineObj is stretched between two points and how Screen2DDrawer keeps its list of
 * drawers, with CountingDrawer tallying the draws.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class LineTests : TestWorld
{
    /// <summary>Straight up, the angle read back is 90 and the line is flipped; to the right it is 0 and not.</summary>
    [Theory, InlineData(0, 100, 90, -1), InlineData(100, 0, 0, 1), InlineData(-100, 0, 180, -1), InlineData(0, -100, 270, 1)]
    public void ALineTurnsToItsEndAndIsFlippedWhenItPointsBackwards(float x, float y, float euler, float yScale)
    {
        var parent = new SceneObject("Route").Add<UiRect>().Object;
        // Both points share the offset (10, 20), so the expected angle and the length of 100 can
        // come only from their difference. The flip is expected at 90 and 180 degrees, but not at
        // 0 or 270.
        var (start, end) = (UiRect.Create("From", parent), UiRect.Create("To", parent));
        (start.LocalPosition, end.LocalPosition) = (new(10, 20, 0), new(10 + x, 20 + y, 0));
        var line = UiRect.Create("Line", parent).Object.Add<LineObj>();
        line.Set2Point(start, end);
        Assert.Equal((euler, yScale, new Vector2(100, 10)), (MathF.Round(line.Rect.LocalEuler.Z, 3), line.Rect.LocalScale.Y, line.Rect.SizeDelta));
    }

    [Fact]
    public void ADrawerRegisteredTwiceDrawsTwiceUntilItIsRemovedOnce()
    {
        var overlay = new SceneObject("Camera").Add<Screen2DDrawer>();
        var drawer = new CountingDrawer();
        overlay.AddDrawer(drawer);
        // The null must not count as a drawer: two draws in the first pass and one after the
        // removal make exactly 3.
        overlay.AddDrawer(null);
        overlay.AddDrawer(drawer);
        overlay.OnDrawn();
        overlay.RemoveDrawer(drawer);
        overlay.OnDrawn();
        Assert.Equal((3, overlay), (drawer.Draws, Screen2DDrawer.Instance));
    }

    sealed class CountingDrawer : IDrawer
    {
        public int Draws;

        public void OnDraw() => Draws++;
    }
}
