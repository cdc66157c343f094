/*
 * Plays presses, clicks, drags and touches on the "Pointers" gallery and checks which handlers
 * hear them. Scripts steer the pointer with press, moveTo, release, click, drag and tap, and read
 * the result from their own callbacks or from Gallery.Said, the text that the gallery's handlers
 * leave behind. That text lasts through a script, so a check that it is unchanged proves that a
 * gesture was ignored. The last test adds a wall behind the UI to see which taps get through to
 * the scene.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Collisions;

namespace Korva.Client.Tests.UI.Service;

public sealed class PointerTests() : GalleryGame("Pointers", draws: true)
{
    /// <summary>
    /// Auto reports a long press while it is still held, Late when it is released, and in neither
    /// case does a short click follow. The later click shows that the button is ready again. The
    /// seconds are written as tenths and divided in Lua, so 1.5 becomes 15 / 10 and no culture's
    /// decimal sign gets into the script.
    /// </summary>
    [Theory]
    [InlineData("Auto", 0.2, "", "OnClick")]
    [InlineData("Auto", 1.5, "OnLongClick", "OnLongClick")]
    [InlineData("Late", 0.2, "", "OnClick")]
    [InlineData("Late", 1.5, "", "OnLongClick")]
    public void APressIsReportedOnceAsShortOrLong(string button, double seconds, string whileHeld, string inAll) => Run($$"""
        local heard = ""
        UIHelper.BindButtonExEvent(find("{{button}}"), 1, "{{button}}" == "Auto", function(_, what) heard = heard .. what end)
        press("{{button}}")
        waitSeconds({{seconds * 10}} / 10)
        expect(heard, "{{whileHeld}}")
        release()
        expect(heard, "{{inAll}}")
        click("{{button}}")
        expect(heard, "{{inAll}}OnClick")
        """);

    /// <summary>
    /// Leaving the button ends the press for good: neither the release nor the 1.5 seconds after it
    /// may report anything. At scale 0 the hold does not grow, so a release after 1.5 real seconds
    /// still counts as a short click.
    /// </summary>
    [Fact]
    public void APressThatEndsOutsideOrInStoppedTimeIsNeverLong() => Run("""
        for _, button in ipairs { "Auto", "Late" } do
            press(button)
            moveTo("Relays/Caption")
            wait(2)
            release()
            waitSeconds(1.5)
            expect(Gallery.Said, "")
        end
        Engine.Time.Scale = 0
        press("Late")
        waitSeconds(1.5)
        release()
        expect(Gallery.Said, "Late OnClick")
        """);

    /// <summary>
    /// OnHeld is set to 0 after the press, so that frames spent on pressing do not count and ten
    /// waited frames give exactly ten reports. The three frames after the release must add none.
    /// The callback reads the variable heard at each call, so it fills the new table after the
    /// reassignment.
    /// </summary>
    [Fact]
    public void AHeldButtonReportsEveryFrameWhileItIsInteractable() => Run("""
        local heard = {}
        UIHelper.SetButtonClickExtensionEvent(find("Held"), function(_, what) heard[what] = (heard[what] or 0) + 1 end)
        press("Held")
        heard.OnHeld = 0
        wait(10)
        release()
        wait(3)
        expect(heard, { OnPress = 1, OnHeld = 10, OnRelease = 1 })

        heard = {}
        UIHelper.SetButtonInteractable(find("Held"), false)
        click("Held")
        expect(heard, {})
        """);

    /// <summary>
    /// Finger 7 stays down in a corner during the last two taps. The click count remains 1, and
    /// Plain ends on "up" where a completed click would have been reported after it.
    /// </summary>
    [Fact]
    public void ASecondFingerCancelsClicksButNotPresses() => Run("""
        local onClick, clicks = recorder()
        UIHelper.SetButtonClickEvent(find("Holds/Held"), onClick)
        tap("Holds/Held")
        expect(#clicks, 1)

        User.Touch(7, Vector2(2, 2))
        tap("Holds/Held")
        tap("Plain")
        expect({ #clicks, Gallery.Said }, { 1, "up" })
        """);

    /// <summary>
    /// Each part leaves its control released, since the next gesture uses the same pointer.
    /// Registering nil as Plain's click handler turns the following release into a logged error.
    /// Squash shrinks to 0.9 while pressed and must return to 1 even if it is switched off before
    /// the release. On the Pad the order is press, up, click.
    /// </summary>
    [Fact]
    public void RelaysPassOnPressesClicksAndDrags() => Run("""
        local onStrike, strikes = recorder()
        UIHelper.RegistStrickEvent(find("Strike"), onStrike)
        click("Strike")
        expect({ Gallery.Said, strikes[1][1], strikes[1][2].Position }, { "click", find("Strike"), User.PointOn(find("Strike")) })
        press("Plain")
        expect(Gallery.Said, "down")
        UIHelper.RegisterClickEvent(find("Plain"), nil)
        release()
        expectText(takeErrors(), "Call Click Event Failed")

        press("Squash")
        expect(UIHelper.GetLocalScale(find("Squash")).x, 0.9)
        release()
        expect(UIHelper.GetLocalScale(find("Squash")).x, 1)
        local squash = find("Squash")
        press(squash)
        squash:SetActive(false) release() squash:SetActive(true)
        expect(UIHelper.GetLocalScale(squash).x, 1)

        local heard = ""
        UIHelper.RegisterPointClickPressEvent(find("Pad"), function() heard = heard .. "press " end)
        UIHelper.RegisterPointClickUpEvent(find("Pad"), function() heard = heard .. "up " end)
        UIHelper.RegisterPointClickEvent(find("Pad"), function() heard = heard .. "click" end)
        click("Pad")
        expect(heard, "press up click")
        drag(User.PointOn(find("Pad"), 0.2, 0.5), "Pad")
        expect(Gallery.Said, "0.50")
        """);

    /// <summary>
    /// Each step is a pause and the total expected after its click. Clicks 0.3 seconds apart do not
    /// pair, but the third follows the second at once, and the fourth pairs with the third, so a
    /// click can belong to two doubles.
    /// </summary>
    [Fact]
    public void EveryClickSoonAfterAnotherIsADoubleClick() => Run("""
        local onDouble, doubles = recorder()
        UIHelper.SetDoubleClickEvent(find("Twice"), onDouble)
        for _, step in ipairs { { 0.3, 0 }, { 0.3, 0 }, { 0, 1 }, { 0, 2 } } do
            waitSeconds(step[1])
            click("Twice")
            expect(#doubles, step[2])
        end
        """);

    /// <summary>
    /// A sideways drag scrolls the list and an upward one picks up the card. The scroll value is
    /// put back to 0 so that finding 0 after the drop proves that the list did not move. Card2 with
    /// dragging disabled leaves the earlier text standing. Disabling Card4 in the middle of its
    /// drag must still remove the ghost.
    /// </summary>
    [Fact]
    public void ACardLeavesDragsAlongItsListToTheList() => Run("""
        UIHelper.BindDragLuaScript(find("Card3"), { OnBeginDrag = error })
        drag("Card3", "Card2")
        assert(UIHelper.GetScrollViewBarValue(find("Bench")) > 0.1 and Gallery.Said == "")

        UIHelper.SetScrollViewBarValue(find("Bench"), 0)
        press("Card3")
        moveTo(User.PointOn(find("Card3"), 0.5, 0.9))
        expect(Gallery.Said, "No. 3 over nil")
        moveTo("Slot")
        expect(Gallery.Said, "No. 3 over Slot")
        expect(find("Ghost").Transform.Position, find("Slot").Transform.Position, 0.1)
        release()
        expect({ Gallery.Said, UIHelper.GetScrollViewBarValue(find("Bench")), LuaHelper.Find("Ghost") }, { "No. 3 dropped on Slot", 0 })

        UIHelper.SetDragEnabled(find("Card2"), false)
        drag("Card2", "Slot")
        expect(Gallery.Said, "No. 3 dropped on Slot")

        press("Card4")
        moveTo(User.PointOn(find("Card4"), 0.5, 0.9))
        UIHelper.SetDragEnabled(find("Card4"), false)
        release()
        expect(LuaHelper.Find("Ghost"), nil)
        """);

    /// <summary>
    /// The ring can bear either name, so ring() tries both. It is gone within 0.7 seconds, and the
    /// comparison with first shows that the same object returns on the next click. After first is
    /// destroyed, a different one has to appear.
    /// </summary>
    [Fact]
    public void ARingShowsWhereTheScreenIsTouchedAndIsUsedAgainUnlessDestroyed() => Run("""
        local function ring() return LuaHelper.Find("TouchRing") or LuaHelper.Find("TouchRing(Clone)") end
        click("Squash")
        local first = ring()
        expect(User.PointOn(first), User.PointOn(find("Squash")), 0.5)
        waitSeconds(0.7)
        assert(not ring())
        click("Plain")
        assert(ring() == first)
        waitSeconds(0.7)
        -- A ring destroyed while it waits is not used again.
        first:Destroy()
        waitSeconds(0.1)
        click("Plain")
        assert(ring() and ring() ~= first)
        waitSeconds(0.7)
        UIHelper.PointEffectEnabled(false)
        click("Plain")
        assert(not ring())
        """);

    /// <summary>
    /// A hit needs a tagged wall and a tap that does not land on the UI; a drag does not count,
    /// whether it starts or ends on the bare scene. Title normally stops the tap, but its tag in
    /// the last row lets it through.
    /// </summary>
    [Theory]
    [InlineData("NPC", "Untagged", "click(nowhere)", 1)]
    [InlineData("Untagged", "Untagged", "click(nowhere)", 0)]
    [InlineData("NPC", "Untagged", "drag('Plain', nowhere)", 0)]
    [InlineData("NPC", "Untagged", "drag(nowhere, 'Plain')", 0)]
    [InlineData("Trigger", "UIIgonre", "click('Title')", 1)]
    public void ATapReachesTheSceneOnlyPastTheUi(string tag, string titleTag, string gesture, int hits)
    {
        var wall = new SceneObject("Wall") { Tag = tag };
        wall.Transform.Position = new(0, 0, 500);
        // At 5000 by 5000 the wall lies behind both tapped places, so a missing hit comes from the
        // rules and not from a miss.
        wall.Add(new BoxCollider { Size = new(5000, 5000, 1) });
        var heard = new List<(string, string)>();
        wall.Add(new ClickRayCastHitControl { Main = Find<Camera>("UICamera"), onNPCClick = (kind, name, _) => heard.Add((kind, name)) });
        Find("Title").Tag = titleTag;
        Run($"local nowhere = Vector2(5, 500) {gesture}");
        // With 0 hits the expected sequence is empty, so a stray call fails the test too.
        Assert.Equal(Enumerable.Repeat((tag, "Wall"), hits), heard);
    }
}
