/*
 * Drives the gallery scene Strips: a horizontal gallery, the handbook strip, arrow-driven scroll
 * bars, pooled cards and scroll content. A test plays gestures through Lua in Run, waits for the
 * motion to settle, then checks positions or the calls that a recorder() collected. Names that one
 * Run sets without local, such as view, changes and endCalls, are read by later Runs of the same
 * test, so those calls must keep their order.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class StripTests() : GalleryGame("Strips")
{
    [Fact]
    public void TheGalleryCentresAnEntryAndShrinksItsNeighbours()
    {
        var list = Find<RecyclingList>("Focus/View");
        // The jump counts from 0 and the callback from 1, so index 0 is reported as 1 and the pull
        // to the left brings 2. The list's own slots run one further on: entry 2 is ItemAt(3)
        // here, and index 21 below is reported as 22 and rests at ItemAt(23).
        Run("""
            view, changed, changes = find("Focus/View"), recorder()
            UIHelper.BindHorizontalGalleryIndexChanged(view, changed)
            UIHelper.HorizontalGalleryJump(view, 0, false)
            pull(view, -120, 0) release() waitSeconds(1)
            expect(changes, { { 1 }, { 2 } })
            """);
        var (padding, beside, centre) = (list.ItemAt(1)!.Object, list.ItemAt(2)!.Object, list.ItemAt(3)!.Object);
        Assert.Equal((false, true, false), (padding.IsActive, beside.Child("mask")!.IsActive, centre.Child("mask")!.IsActive));
        // Scale falls with distance from the centre: 190 units off out of 800 leaves 1 - 0.2375 =
        // 0.7625.
        Assert.Equal(1 - 190f / 800, beside.Child("root")!.Transform.LocalScale.X, 0.001f);
        Assert.Equal(list.Shown.Count - 1, centre.SiblingIndex);

        Run("UIHelper.HorizontalGalleryJump(view, 21, true) waitSeconds(2) expect(changes[#changes], { 22 })");
        Assert.Equal(0, list.DistanceFromSnap(list.ItemAt(23)!));

        // Unseen ends far below none add up past the least number there is, to one larger than any list can be.
        Run("""
            UIHelper.HorizontalGallerySetHideCount(view, -2 ^ 31, 0)
            UIHelper.SetHorizontalGalleryCount(view, -1)
            wait(2)
            UIHelper.MoveToScrollViewEx(view, 1, 0)
            """);
        // In 32 bits, -2^31 plus -1 wraps round to 2147483647. The list must come out empty
        // instead, and the move to item 1 must get through on an empty list.
        Assert.Equal(0, list.Count);
    }

    /// <summary>
    /// Round r rests with the content at (1 - r) * 190, so round 3 lies at -380, and its icon is
    /// the child named r - 1. SetHandBookScrollMove takes that lower number too: 10 settles on
    /// round 11. Said is cleared before both last clicks, so the second, made at the end already,
    /// must report round 12 afresh.
    /// </summary>
    [Fact]
    public void TheHandbookSnapsToAnIconAndStopsAtItsEnds() => Run("""
        local view = find("Handbook/View")
        local function settlesOn(round)
            waitSeconds(0.5)
            expect(Gallery.Said, "round " .. round)
            expect(find("Handbook/View/Viewport/Content").Transform.LocalPosition.x, (1 - round) * 190, 0.01)
            find(("Handbook/View/Viewport/Content/%d/light"):format(round - 1))
        end
        settlesOn(3)
        pull(User.PointOn(view, 0.5, 0.02), -160, 0) release() settlesOn(5)
        click("Handbook/Left") settlesOn(4)
        UIHelper.SetHandBookScrollMove(view, 10) settlesOn(11)
        for _ = 1, 2 do Gallery.Said = nil click("Handbook/Right") settlesOn(12) end
        """);

    [Fact]
    public void ArrowsGlideTheBarAndHideAtItsEnds()
    {
        var bar = Find<ScrollBar>("Glide/View/Bar");
        // The second click comes while the first glide is still under way, yet both count: 2 *
        // 0.25 = 0.5.
        Run("waitSeconds(0.5) click('Glide/Right') click('Glide/Right') waitSeconds(1.2)");
        Assert.Equal(0.5f, bar.Value, 0.001f);

        Run("""
            click("Glide/Right") waitUntil(function() return Gallery.Said == "at the end" end, 60)
            expect(LuaHelper.Find("Glide/Right"), nil)
            for _ = 1, 2 do click("Glide/Left") waitSeconds(1.5) end
            expect(Gallery.Said, "at the start")
            click("Club/Right") click("Club/Right") click("Club/Left")
            """);
        // Two steps right and one left leave a single step, which is a sixth on this bar.
        Assert.Equal(1f / 6, Find<ScrollBar>("Club/View/Bar").Value, 0.001f);
    }

    /// <summary>An elastic view reports its end once, after the delay of the first call; the second waits on none.</summary>
    [Fact]
    public void AnElasticEndIsReportedOnceAfterTheFirstDelay()
    {
        var listener = Find<Scrolllinstener>("Glide/View");
        Run("ends, endCalls = recorder() UIHelper.RegisterScrolllinstener(find('Glide/View'), nil, ends)");
        listener.DoMax((int)ScrollEdges.Elastic, 0.5f);
        Run("waitSeconds(0.3)");
        listener.DoMax((int)ScrollEdges.Elastic, 0.5f);
        // The first call falls due at 0.5 s and the second, made at 0.3 s, would at 0.8 s. The
        // checks stand at 0.45 s, 0.55 s and 1.05 s, so a restarted delay or a second report would
        // show.
        Run("waitSeconds(0.15) expect(#endCalls, 0) waitSeconds(0.1) expect(#endCalls, 1) waitSeconds(0.5) expect(#endCalls, 1)");

        // A clamped end is reported at once although a delay is passed, so the count is read with
        // no wait between.
        listener.DoMax((int)ScrollEdges.Clamped, 0.5f);
        Run("expect(#endCalls, 2)");
    }

    /// <summary>A share that the bar could never reach at that speed must not leave the arrows waiting.</summary>
    [Theory]
    [InlineData("-0.25", 0.25f)]
    public void ArrowsStillWorkAfterABadStep(string step, float after)
    {
        var bar = Find<ScrollBar>("Glide/View/Bar");
        Run($"waitSeconds(0.5) click('Glide/Right') waitSeconds(1.2) UIHelper.SetAutoMovingScrollValue(find('Glide/View/Bar'), {step})");
        // With the step at -0.25 the click must leave the bar where the first one put it, at 0.25.
        // Once a good step is back, the next click has to carry it on to 0.5, which shows that no
        // unfinished glide blocks the arrows.
        Run("click('Glide/Right') waitSeconds(0.5) UIHelper.SetAutoMovingScrollValue(find('Glide/View/Bar'), 0.25)");
        Assert.Equal(after, bar.Value, 0.001f);
        Run("click('Glide/Right') waitSeconds(1.5)");
        Assert.Equal(after + 0.25f, bar.Value, 0.001f);
    }

    /// <summary>
    /// In Lua 0 / 0 is NaN, and any sum with NaN is NaN again, so one that reached either field
    /// would spoil later steps. The fields are peeked at directly and must both still hold 0.25.
    /// </summary>
    [Fact]
    public void NoShareAtAllIsIgnored() => Run("""
        local bar = find("Glide/View/Bar")
        UIHelper.SetAutoMovingScrollValue(bar, 0.25)
        UIHelper.SetAutoMovingScrollValue(bar, 0 / 0)
        expect({ peek(bar, "ScrollViewBtn.movePre"), peek(bar, "ScrollViewBtn.moveSpeed") }, { 0.25, 0.25 })
        """);

    /// <summary>
    /// The card is returned twice but may be handed out only once, or two owners would share it;
    /// its click handler and UICallback must be gone by then. Next, both kinds of card use one
    /// pool. The card is moved under Club before that pool is destroyed, since it would otherwise
    /// go down with it. Without a pool both getters give nil, and a returned card is destroyed.
    /// </summary>
    [Fact]
    public void CardsComeBackWithoutTheirHandlersAndAreDestroyedWithoutAPool() => Run("""
        local card, clicked, clicks = UIHelper.GetFormationCard(), recorder()
        card:AddComponent("Button")
        UIHelper.SetButtonClickEvent(card, clicked)
        UIHelper.RegisterDropCallback(card, clicked)
        for _ = 1, 2 do UIHelper.RecyleFormationCard(card) end
        expect({ UIHelper.GetFormationCard() == card, UIHelper.GetFormationCard() == card }, { true, false })
        UIHelper.SetButtonClicked(card)
        expect({ clicks, card:GetComponent("UICallback") }, { {} })

        UIHelper.PlayerPool = UIHelper.FormationCardPool
        UIHelper.RecyleOtherPlayer(card)
        expect(UIHelper.GetOtherPlayer() == card, true)

        LuaHelper.SetParent(card, find("Club"))
        find("Club/Pool"):Destroy() wait()
        expect({ UIHelper.GetFormationCard(), UIHelper.GetOtherPlayer() }, {})
        UIHelper.RecyleFormationCard(card) wait()
        expect(card:IsAlive(), false)
        """);

    /// <summary>
    /// The pull is horizontal, so a working lock shows as x = 0. The -100 in y is the card's place
    /// under alignment 0 and has nothing to do with the pull's -100.
    /// </summary>
    [Fact]
    public void AScrollViewCanBeLockedAndItsRowAligned() => Run("""
        local view, card = find("Glide/View"), find("Glide/View/Viewport/Content/Card1")
        UIHelper.SetScrollRectEnable(view, false)
        UIHelper.SetLayoutAlignment(card.Parent, 0)
        pull(view, -100, 0) release()
        expect({ card.Parent.Transform.AnchoredPosition.x, card.Transform.LocalPosition.y }, { 0, -100 })
        """);

    /// <summary>
    /// The results fit 540 - x, held at the limit of -200: 600 gives -60, and 900 would give -360
    /// but stops at -200. At 500 the sum is positive, so the content keeps its 7. The y of 9 is
    /// never touched.
    /// </summary>
    [Fact]
    public void AnItemIsCentredOnlyFromTheRightAndWithinTheLimit() => Run("""
        local item, content = find("Club/Left"), find("Club/Right")
        for _, case in ipairs { { 500, 7 }, { 900, -200 }, { 600, -60 } } do
            LuaHelper.SetAnchoredPosition(content, 7, 9)
            LuaHelper.SetAnchoredPositionX(item, case[1])
            UIHelper.Move2CenterInScrollContentX(item, content, -200)
            expect(content.Transform.AnchoredPosition, Vector2(case[2], 9))
        end
        """);
}
