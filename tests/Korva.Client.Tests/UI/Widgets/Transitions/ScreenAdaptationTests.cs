using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class ScreenAdaptationTests : TestWorld
{
    [Theory, InlineData(720, 1080, 0.85f), InlineData(1000, 1080, 0.926f), InlineData(1200, 1080, 1), InlineData(720, 0, 1)]
    public void AShortScreenShrinksAnObjectALittle(int height, float target, float scale)
    {
        Screen.SetSize(540, height);
        var shrinker = new SceneObject("Card").Add(new AdaptionScale { TargetHeight = target });
        Step();
        Assert.True(Vector3.Distance(new(scale, scale, 1), shrinker.Transform.LocalScale) < 0.001f);
    }

    [Fact]
    public void PagesAndDragsFollowTheWidthOfTheUi()
    {
        var root = new SceneObject("UIRoot");
        UiRect.Of(root).SizeDelta = new(1242, 2208);
        var (pages, pager, page) = (root.Add<PageView>(), root.Add<Pager>(), UiRect.Create("Page", root));
        root.Add(new autoPageSize { pageView = root });
        root.Add(new autoScreenSize { nscList = [root] });
        Step();
        Assert.Equal((new Vector2(1242, 100), 1242, 1.15f), (page.Size, pages.width, pager.MoveMul));
    }

    sealed class Pager : Component, IDragScaled
    {
        public float MoveMul { get; set; }
    }
}
