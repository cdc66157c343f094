/*
 * Checks two scroll effects in the Drums exhibit, one that scales and fades items by height and
 * one that swings them sideways, by comparing positions read in Lua with the effects' formulas.
 */
namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class DrumTests() : GalleryGame("Drums")
{
    /// <summary>
    /// A pull of 65 pixels moves the items 130 units, so item1's height falls from 260 to 130 in
    /// the formula. LocateScroll counts from zero, which makes 20 item21. Cutting the count takes
    /// surplus items out of Find's reach, yet 24 children remain for a count of 10.
    /// </summary>
    [Fact]
    public void ItemsSwellWithTheirHeightAndTheHeaderShrinks() => Run("""
        local view, content = find("Swell"), find("Swell/Viewport/Content")
        -- The items swell by the view's size as it was when the effect started, before the panel laid the view out.
        local travel = peek(view, "ScrollEffect.viewSize").y - 130
        assert(travel ~= view.Transform.Area.Height - 130)
        expect(find("item1/node").Transform.LocalScale.x, 0.7 + 0.65 * 260 / travel)
        expect(get("item1/node/panel", "UiGroup").Alpha, 0.86)
        pull(view, 0, 65, 5) release()
        expect({ find("item1/node").Transform.LocalScale.x, find("Cup").Transform.LocalScale.x }, { 0.7 + 0.65 * 130 / travel, 0.5 })

        UIHelper.LocateScroll(view, 6) expect(content.Transform.LocalPosition.y, 0)
        UIHelper.LocateScroll(view, 20)
        local depth = -find("item21").Transform.LocalPosition.y - content.Transform.LocalPosition.y
        expect(depth, travel, 200) -- at the foot of the view, by an estimate

        UIHelper.SetScrollItemsCount(view, 5) expect(LuaHelper.Find("item6"), nil)
        UIHelper.SetScrollItemsCount(view, 10) find("item10")
        expect(LuaHelper.GetChildCount(content), 24)
        """);

    /// <summary>
    /// Item n lies 120 + (n - 1) * 210 deep. The swing falls from 260 at depth 100 to 0 at the
    /// band's end, then by 1000 per 300 units. The pull brings item 1 to depth 0, where it is -140.
    /// </summary>
    [Fact]
    public void ThePanelSlidesToTheRollerWhoseItemsSwingWithTheirHeight() => Run("""
        click("Swell/On") find("Drums/Blocker") waitSeconds(0.7)
        expect({ find("Drums/Panel").Transform.AnchoredPosition.x, LuaHelper.Find("Drums/Blocker") }, { -1080 })

        local function swing(n) return find("Roller/Viewport/Content/" .. n).Transform.LocalPosition.x - 60 end
        local band = find("Roller").Transform.Area.Height - 300
        expect({ swing(1), swing(8) }, { 260 * (1 - 20 / (band - 100)), -1000 * (120 + 7 * 210 - band) / 300 }, 0.01)
        pull("Roller", 0, 60, 5) release()
        expect(swing(1), 260 - 400, 0.01)

        click("Roller/Back") waitSeconds(0.7)
        expect(find("Drums/Panel").Transform.AnchoredPosition.x, 0)
        """);
}
