/*
 * Opens a page whose widgets have sizes, counts and durations of zero or below, uses each of them,
 * and then checks that no number on the page has become infinite or undefined. The page is a
 * template written into a bare scripted game, so the bad settings arrive by the same loading as
 * good ones. The script has to fill the lists before it pulls them, because an empty list would
 * place no items.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class BadSettingsTests() : ScriptedGame(Bare(("Prefabs/UI/Test/Bad.template", Template)) with { Draws = true })
{
    // Several settings would be divisors if used as they stand: a cell size of 0, maxPerLine 0,
    // factor 0, equal bounds of -750, scaleRatio 0 and a duration of 0. The arrow starts and ends
    // at the same object, so its length is zero too. The "moved" entries connect a scroll view to
    // the widget beside it, which is how a pull reaches the widget's code.
    const string Template = """
        { "UiRect": "fill", "children": [
          { "name": "Multi", "template": "Controls/ScrollView", "ScrollView": { "moved": [{ "target": ".:UIMultiScroller", "method": "OnValueChange" }] },
            "UIMultiScroller": { "_movement": "vertical", "cellWidth": 0, "cellHeight": 0, "cellPadiding": 0, "viewCount": -3, "maxPerLine": 0,
              "itemPrefab": "Item", "_content": "Viewport/Content" },
            "children": [{ "name": "Item", "active": false, "UiRect": { "size": 50 }, "Picture": {}, "UIMultiScrollIndex": {} }] },
          { "name": "Effect", "template": "Controls/ScrollView", "UiRect": { "size": [400, 400] },
            "ScrollView": { "moved": [{ "target": ".:ScrollEffect", "method": "updateItems" }] },
            "ScrollEffect": { "itemPrefab": "Item", "content": "Viewport/Content", "initSize": [400, 400], "factor": 0, "BOUND_TOP": -750, "BOUND_BOT": -750 },
            "children": [{ "name": "Item", "active": false, "UiRect": { "size": 50 }, "Picture": {},
              "children": [{ "name": "node", "children": [{ "name": "panel", "UiGroup": {} }, { "name": "mask", "Picture": {} }] }] }] },
          { "name": "Roller", "template": "Controls/ScrollView", "UiRect": { "size": [400, 400] },
            "ScrollView": { "moved": [{ "target": ".:RollerEffect", "method": "valueChange" }] },
            "RollerEffect": { "content": "Viewport/Content", "viewRect": ".", "offX": 50, "itemList": ["Viewport/Content/A", "Viewport/Content/B"] },
            "set": { "Viewport/Content": { "children": [
              { "name": "A", "UiRect": { "size": 50 }, "Picture": {} }, { "name": "B", "UiRect": { "size": 50 }, "Picture": {} }] } } },
          { "name": "Gallery", "template": "Controls/ScrollView", "UiRect": { "size": [400, 200] }, "ScrollView": { "horizontal": true, "vertical": false },
            "RecyclingList": { "templates": ["ItemPrefab"] }, "HorizontalGallery": { "list": ".", "scaleRatio": 0, "hideCount": 1 },
            "children": [{ "name": "ItemPrefab", "active": false, "UiRect": { "size": 100 },
              "children": [{ "name": "root", "UiGroup": {}, "children": [{ "name": "Face", "UiRect": { "size": 50 }, "Picture": {} }] }] }] },
          { "name": "Arrow", "UiRect": { "size": 10 }, "Picture": {}, "GuideArrow": { "trFrome": "../Multi", "trTo": "../Multi", "mHight": -5 } },
          { "name": "Pulse", "UiRect": { "size": 10 }, "Picture": {}, "YoYoScale": { "duration": 0, "bigPercent": -300 } }
        ] }
        """;

    [Fact]
    public void WidgetsWithSizesAndCountsOfNothingDoNoHarm()
    {
        // LocateScroll asks for item 9 of a list of three, an index past its end. The first three
        // lists are pulled upright and the gallery sideways, since it scrolls in that direction
        // alone. Ten frames then let the movements and the pulse run on.
        Run("""
            open("Test/Bad")
            UIHelper.RestMultiScrollCount(find("Multi"), 10)
            UIHelper.SetScrollItemsCount(find("Effect"), 3)
            UIHelper.LocateScroll(find("Effect"), 9)
            UIHelper.YoYoScalePlay(find("Pulse"))
            UIHelper.SetHorizontalGalleryCount(find("Gallery"), 5)
            UIHelper.HorizontalGalleryJump(find("Gallery"), 2, false)
            pull("Multi", 0, 200) release() pull("Effect", 0, 200) release() pull("Roller", 0, 200) release() pull("Gallery", -150, 0) release()
            wait(10)
            """);
        // A sum is finite only if none of its terms is infinite or NaN, so one check covers five
        // numbers, and the object's path names the culprit. The copied items lie below the page
        // too and are included.
        foreach (var rect in Find("Bad").GetAllBelow<UiRect>())
            Assert.True(float.IsFinite(rect.Position.X + rect.Position.Y + rect.Size.X + rect.Size.Y + rect.LocalScale.X), rect.Object.Path);
        // Group alphas are checked apart from the rects, because a bad ratio can spoil an item's
        // fading while its place and size stay finite.
        Assert.All(Find("Bad").GetAllBelow<UiGroup>(), group => Assert.True(float.IsFinite(group.Alpha), group.Object.Path));
    }
}
