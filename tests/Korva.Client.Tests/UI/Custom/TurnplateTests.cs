/*
 * Turns the carousels of the Carousels gallery page by arrows, taps, drags and script calls, and
 * checks which card ends in the middle. The page has a Loop plate, which is stepped with arrows,
 * and an Open plate with a surface for dragging. Moves take time, so AssertRestsOn lets the plate
 * settle before it looks, and its place between two moves matters. Lua variables written without
 * local in one Run are read by later Runs of the same test.
 */
using Korva.Client.UI.Custom;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.UI.Custom;

public sealed class TurnplateTests() : GalleryGame("Carousels")
{
    void AssertRestsOn(string card)
    {
        // Gives a running snap time to end; reading sooner could catch the card on its way.
        Step(12);
        var item = Find<TurnItem>(card);
        Assert.True(item.IsCenter && item.Object.Child("Light")!.IsActive);
        Assert.Equal(0, item.Rect.AnchoredPosition.X, 1f);
        Assert.Equal(1, item.Get<UiGroup>()!.Alpha);
    }

    /// <summary>
    /// ToTurnIndex counts cards from one while the change event counts from zero: turning to 2
    /// brings Card2 and reports 1.
    /// </summary>
    [Fact]
    public void ArrowsClicksAndScriptsStepALoopAndReportFromZero()
    {
        AssertRestsOn("Loop/Plate/Card3");
        // The ToTurnIndex that follows the arrow at once has no effect, as the plate is still
        // turning: it comes to rest on Card4, not Card1.
        Run("""
            plate, changed, changes = find("Loop/Plate"), recorder()
            clicked, clicks = recorder()
            UIHelper.RegisterTurnItemChangeEvent(plate, changed)
            UIHelper.RegisterTurnItemEvent(plate, clicked)
            click("Loop/Right") UIHelper.ToTurnIndex(plate, 1)
            """);
        AssertRestsOn("Loop/Plate/Card4");
        // Tapping a card off the centre turns to it without reporting a click, and the right arrow
        // cannot be found during the turn.
        Run("click('Loop/Plate/Card5') expect({ clicks, LuaHelper.Find('Loop/Right') }, { {} })");
        AssertRestsOn("Loop/Plate/Card5");
        // Now that Card5 is in the middle, the same tap is reported as a click.
        Run("click('Loop/Plate/Card5') expect(clicks, { { 0 } }) UIHelper.ToTurnIndex(plate, 2)");
        AssertRestsOn("Loop/Plate/Card2");
        Run("""
            expect(changes, { { 3 }, { 4 }, { 4 }, { 1 } })
            expectError("no item 6", UIHelper.ToTurnIndex, plate, 6)
            expectError("no item", UIHelper.ToTurnItem, plate, plate)
            """);
    }

    [Fact]
    public void ADragTurnsItUnlessTheScriptRefuses()
    {
        // The pull of -200 arrives as ten drags of -20, scaled to -16.8 (0.6 * 1.4). The centred
        // index 3, counted from zero, is Card4.
        Run("""
            plate, dragged, drags = find("Loop/Plate"), recorder()
            UIHelper.RegisterTurnItemDragingEvent(plate, dragged)
            UIHelper.RegisterTurnItemDragingToCenterEvent(plate, function(index) centred = index end)
            pull("Loop/Plate/Card3", -200, 0) release()
            expect({ #drags, drags[1][1], centred }, { 10, Vector2(-20 * 0.6 * 1.4, 0), 3 })
            """);
        AssertRestsOn("Loop/Plate/Card4");
        // The check allows positive steps only, so the pull to the left adds no drag to the ten,
        // and the tap on Card5 does not turn the plate either.
        Run("""
            UIHelper.RegisterOnDragCheckEvent(plate, function(step, index) return step > 0 end)
            pull("Loop/Plate/Card4", -200, 0) release() wait(10) click("Loop/Plate/Card5")
            expect(#drags, 10)
            """);
        AssertRestsOn("Loop/Plate/Card4");
    }

    [Fact]
    public void TheSurfaceDragsUpToTheEndsAndPassesTapsOn()
    {
        AssertRestsOn("Open/Plate/Card2");
        // The drag ends over Card1's button but must not count as a tap on it; the plain click
        // afterwards must.
        Run("""
            tapped, taps = recorder()
            UIHelper.SetButtonClickEvent(find("Open/Plate/Card1"), tapped)
            pull("Open/Plate", 400, 0, 20) release() expect(taps, {})
            """);
        AssertRestsOn("Open/Plate/Card1");
        Run("click('Open/Plate/Card1') expect(#taps, 1)");
    }

    [Fact]
    public void ADragCutShortByHidingStillSnapsAndLeavesTapsWorking()
    {
        // The surface is hidden before the release, so the drag ends while it is inactive.
        // Releasing first would test an ordinary drag.
        Run("""
            tapped, taps = recorder()
            UIHelper.SetButtonClickEvent(find("Open/Plate/Card1"), tapped)
            local surface = find("Open/Surface")
            pull("Open/Plate", 400, 0, 20) surface:SetActive(false) release() surface:SetActive(true)
            """);
        AssertRestsOn("Open/Plate/Card1");
        Run("click('Open/Plate/Card1') expect(#taps, 1)");

        // The same with the dragged card itself hidden in place of a surface.
        Run("""
            local card = find("Loop/Plate/Card3")
            pull(card, -200, 0) card:SetActive(false) release() card:SetActive(true)
            """);
        AssertRestsOn("Loop/Plate/Card4");
        Run("click('Loop/Plate/Card5')");
        AssertRestsOn("Loop/Plate/Card5");
    }

    /// <summary>A surface over one side of a card must not make a tap on that side count twice.</summary>
    [Fact]
    public void ATapThroughPartOfTheSurfaceClicksOnce()
    {
        AssertRestsOn("Open/Plate/Card2");
        // Pulls the surface's right anchor in to 45% of its parent's width. The tap at a tenth of
        // the card's width is meant to meet both surface and card.
        Find<UiRect>("Open/Surface").AnchorMax = new(0.45f, 1);
        Run("""
            tapped, taps = recorder()
            UIHelper.SetButtonClickEvent(find("Open/Plate/Card2"), tapped)
            click(User.PointOn(find("Open/Plate/Card2"), 0.1, 0.5))
            expect(#taps, 1)
            """);
    }

    [Fact]
    public void NoDurationABadStartAndLostItemsDoNoHarm()
    {
        Find<Turnplate>("Open/Plate").lerpDuration = 0;
        // The start index 7 is beyond the list, the plate itself stands among the cards, and Card1
        // is destroyed after the turn to Card2 has been asked for.
        Run("""
            local plate = find("Open/Plate")
            UIHelper.SetInitTurnItemIndex(plate, 7)
            UIHelper.SetTurnplateItms(plate, { find("Open/Plate/Card1"), find("Open/Plate/Card2"), plate, find("Open/Plate/Card3") }, 200)
            UIHelper.ToTurnIndex(plate, 2)
            find("Open/Plate/Card1"):Destroy()
            """);
        AssertRestsOn("Open/Plate/Card2");
        Run("UIHelper.SetTurnplateItms(find('Open/Plate'), {}, 200) pull('Open/Plate', 100, 0) release()");
        // Changes the page right after a step was started, so the plate goes away in mid-turn.
        // Nothing is compared here; the calls only have to run through.
        Run("click('Loop/Left') Gallery.Show('Controls') wait(3)");
    }

    [Fact]
    public void ALerpEitherLaysOutAtOnceOrSnapsWithoutHoldingUpTheArrows()
    {
        AssertRestsOn("Loop/Plate/Card3");
        var plate = Find<Turnplate>("Loop/Plate");
        // Half less a card's CenterOffSet is the value that brings that card to the middle.
        // Without a tween it must be centred on return, so no step comes before the check.
        plate.LerpTweenToTarget(0, 0.5f - Find<TurnItem>("Loop/Plate/Card4").CenterOffSet, needTween: false);
        Assert.True(Find<TurnItem>("Loop/Plate/Card4").IsCenter);

        plate.LerpTweenToTarget(0, 0.5f - Find<TurnItem>("Loop/Plate/Card2").CenterOffSet, needTween: true);
        AssertRestsOn("Loop/Plate/Card2");
        Run("click('Loop/Right')");
        AssertRestsOn("Loop/Plate/Card3");
    }

    /// <summary>
    /// The selected tab is 1.15 times as large: 260 by 80 becomes 299 by 92. Home was selected
    /// first and must have shrunk back.
    /// </summary>
    [Fact]
    public void ASelectedTabGrows() => Run("""
        click("Tabs/Home") click("Tabs/Away")
        expect({ find("Tabs/Home").Transform.SizeDelta, find("Tabs/Away").Transform.SizeDelta }, { Vector2(260, 80), Vector2(299, 92) })
        """);
}
