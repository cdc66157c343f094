/*
 * Checks how objects fit themselves to the screen: shrinking on short screens, filling it as
 * full-screen panels, and scaling pages and drags to the width of the UI. Objects are built in
 * code, and one Step lets the components apply their sizes before anything is read.
 */
using Korva.Client.UI.Custom;
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class ScreenAdaptationTests : TestWorld
{
    /// <summary>
    /// The scale is height / target, but no less than 0.85: 1000 / 1080 = 0.926, while 720 / 1080 =
    /// 0.667 is raised to 0.85. A target of 0 leaves the object at full size.
    /// </summary>
    [Theory, InlineData(720, 1080, 0.85f), InlineData(1000, 1080, 0.926f), InlineData(1080, 1080, 1), InlineData(720, 0, 1)]
    public void AShortScreenShrinksAnObjectALittle(int height, float target, float scale)
    {
        Screen.SetSize(540, height);
        var shrinker = new SceneObject("Card").Add(new AdaptionScale { TargetHeight = target });
        Step();
        Assert.True(Vector3.Distance(new(scale, scale, 1), shrinker.Transform.LocalScale) < 0.001f);
    }

    [Fact]
    public void FullScreenPanelsTakeTheSizeOfTheFirstCallThatFindsTheUi()
    {
        var uiRoot = new SceneObject("GameMain").Add<UiRect>().Object;
        uiRoot = UiRect.Create("UIRoot", uiRoot).Object;
        // CanvasRoot does not exist yet, so this call must keep nothing; the next one, with 0.8,
        // is the one that counts.
        FullScreen.InitSizeData(1920, 1.3f);
        var canvasRoot = UiRect.Create("CanvasRoot", uiRoot);
        canvasRoot.AnchoredPosition = new(0, -15);
        FullScreen.InitSizeData(1920, 0.8f);
        FullScreen.InitSizeData(1920, 1.2f);
        var panel = UiRect.Create("Panel", canvasRoot.Object).Object.Add<FullScreen>();
        Step();
        // The panel's y of 15 cancels the canvas's offset of -15.
        Assert.Equal((new Vector2(0, 15), new Vector3(1, 1, 0)), (panel.Rect.AnchoredPosition, panel.Rect.LocalScale));
        Assert.Same(uiRoot.Transform, FullScreen.rtUIRoot);
    }

    [Fact]
    public void PagesAndDragsFollowTheWidthOfTheUi()
    {
        var root = new SceneObject("UIRoot");
        UiRect.Of(root).SizeDelta = new(1242, 2208);
        var pager = UiRect.Create("Pager", root).Object;
        pager.Add<ScrollView>();
        var (pages, page) = (pager.Add<PageView>(), UiRect.Create("Page", pager));
        var nested = UiRect.Create("Nested", root).Object;
        nested.Add<ScrollViewHelper>();
        var (surface, item, pagesWithin) = (UiRect.Create("Surface", root).Object.Add<ScrollViewControl>(),
            UiRect.Create("Item", root).Object.Add<TurnItemEvent>(), nested.Add<NestScrollControler>());
        pager.Add(new autoPageSize { pageView = pages });
        root.Add(new autoScreenSize { svcList = [surface], tieList = [item], nscList = [pagesWithin] });
        Step();
        Assert.Equal((new Vector2(1242, 100), 1242), (page.Size, pages.width));
        // The factor is the width of the root over 1080: 1242 / 1080 = 1.15.
        Assert.All([surface.MoveMul, item.MoveMul, pagesWithin.MoveMul], moveMul => Assert.Equal(1.15f, moveMul));
    }
}
