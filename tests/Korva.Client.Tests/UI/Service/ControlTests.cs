/*
 * Exercises the UIHelper calls for buttons, toggles, dropdowns, fields, sliders, fills, rolling
 * numbers and scroll views on the gallery's Basics page. Lua scripts bind recorders as handlers,
 * then change a control either through UIHelper or as a user would with clicks and keys, and
 * compare what was recorded. Gallery.Said shows whether the template's own handler ran beside the
 * script's. Timed cases count frames of 1/30 second.
 */
namespace Korva.Client.Tests.UI.Service;

public sealed class ControlTests() : GalleryGame("Basics", draws: true)
{
    /// <summary>
    /// SetButtonClicked runs the same handler as a real click, which makes two records, each
    /// holding the button. Once the script's handler is removed, a click still brings Stock/Clicked
    /// back, so the template's handler is kept apart from it. A table in place of a function, or a
    /// button that is not interactable, leaves the count at 2.
    /// </summary>
    [Fact]
    public void AClickHandlerReplacesTheLastButNotTheTemplates() => Run("""
        local button, onClick, clicks = find("Stock/Button"), recorder()
        UIHelper.SetButtonClickEvent(button, onClick)
        click(button)
        UIHelper.SetButtonClicked(button)
        expect(clicks, { { button }, { button } })
        expect(Gallery.Said, "")

        find("Stock/Clicked"):SetActive(false)
        UIHelper.RemoveButtonClickEvent(button)
        click(button)
        assert(#clicks == 2 and find("Stock/Clicked"))

        UIHelper.SetButtonClickEvent(button, { "no function" })
        click(button)
        UIHelper.SetButtonClickEvent(button, onClick)
        UIHelper.SetButtonInteractable(button, false)
        click(button)
        expect(#clicks, 2)

        UIHelper.AddButtonClickEvent(button, 0)
        expect(peek(button, "ButtonAudioComponent.m_AudioID"), 1)
        """);

    /// <summary>
    /// The handler raises every time. Three calls from Lua, the last inside a coroutine, hand the
    /// error to pcall and log nothing, while the real click has no script to catch it and leaves it
    /// in the log. The final count of 4 is those three and the click, so a failure neither repeats
    /// nor unbinds the handler.
    /// </summary>
    [Fact]
    public void AHandlersFailureReachesTheScriptThatClickedWhileARealClickOnlyLogsIt() => Run("""
        local button, clicks = find("Stock/Button"), 0
        UIHelper.SetButtonClickEvent(button, function() clicks = clicks + 1 error("boom") end)
        local function clickFromTheScript() return pcall(UIHelper.SetButtonClicked, button) end
        for _, attempt in ipairs { clickFromTheScript, clickFromTheScript, coroutine.wrap(clickFromTheScript) } do
            local ok, problem = attempt()
            expect(ok, false)
            expectText(problem, "boom")
        end
        expect(takeErrors(), "")

        click(button)
        expectText(takeErrors(), "boom")
        wait(2)
        expect(clicks, 4)
        """);

    /// <summary>
    /// A row holds a path, the call that binds the handler, the user's way of changing the value,
    /// and then any number of settings, each a setter with its arguments after the control. A
    /// setting has to change the value, or no handler runs and pcall reports success. The slider
    /// shows how limits do this: a maximum of 2 pulls 3 down to 2, and an interval of 5 to 10
    /// pushes 2 up to 5. The closing count allows one call for each setting and one for the user.
    /// </summary>
    [Fact]
    public void AValueHandlersFailureReachesTheScriptThatSetTheValueWhileTheUsersChangeOnlyLogsIt() => Run("""
        -- Each setting changes the value; the second is made from a coroutine.
        for _, case in ipairs {
            { "Stock/Home", UIHelper.SetToggleEvent, function() click("Stock/Away") end,
                { UIHelper.SetToggleIsOn, true }, { UIHelper.SetToggleEnabled, false }, { UIHelper.SetToggleEnabled, true } },
            { "Values/Slider", UIHelper.SetSliderEvent, function(slider) click(User.PointOn(slider, 0.9, 0.5)) end,
                { UIHelper.SetSliderValue, 1 }, { UIHelper.SetSliderValue, 3 }, { UIHelper.SetSliderMax, 2 }, { UIHelper.SetSliderValueInterval, 5, 10, true } },
            { "Entry/Dropdown", UIHelper.AddDropdownEvent, function(dropdown) click(dropdown) click("Item 1") end,
                { UIHelper.SetDropdownValue, 0 }, { UIHelper.SetDropdownValue, 2 }, { UIHelper.AddDropdownOption, "5-4-1", "5-4-1" }, { UIHelper.UpdateDropdownText, 9, " " } },
            { "List/Bar", UIHelper.RegisterScrollBarEvent, function(bar) click(User.PointOn(bar, 0.5, 0.1)) end,
                { UIHelper.SetScrollbarValue, 0.5 }, { UIHelper.SetScrollbarValue, 0.8 } },
        } do
            local path, bind, byHand = unpack(case, 1, 3)
            local settings = { select(4, unpack(case)) }
            local control, calls = find(path), 0
            bind(control, function() calls = calls + 1 error("boom") end)
            local function setFromTheScript(set, ...) return pcall(set, control, ...) end
            for attempt, setting in ipairs(settings) do
                local ok, problem = (attempt == 2 and coroutine.wrap(setFromTheScript) or setFromTheScript)(unpack(setting))
                expect({ path, attempt, ok }, { path, attempt, false })
                expectText(problem, "boom")
            end
            expect(takeErrors(), "")

            byHand(control)
            expectText(takeErrors(), "boom")
            expect({ path, calls }, { path, #settings + 1 })
        end
        """);

    /// <summary>
    /// Clicking Away switches Home off through their group, and Home's handler hears that as a
    /// change of its own. SetToggleEnabled does more than enable: Home was off before the call and
    /// is on after it. SetToggleEnabled2 with false only keeps the click from turning Home on.
    /// </summary>
    [Fact]
    public void TogglesReportAndFollowTheirGroup() => Run("""
        local home, away, onChange, changes = find("Stock/Home"), find("Stock/Away"), recorder()
        UIHelper.SetToggleEvent(home, onChange)
        UIHelper.SetToggleIsOn(home, true)
        expect(Gallery.Said, "")
        expect(peek("Home/Box/Mark", "Picture.Tint").a, 1)
        click(away)
        expect(changes, { { true, home }, { false, home } })

        UIHelper.SetToggleEnabled2(home, false)
        click(home)
        expect(UIHelper.GetToggleIsOn(home), false)
        UIHelper.SetToggleEnabled(home, true)
        expect({ UIHelper.GetToggleIsOn(home), get(home, "Toggle").Enabled }, { true, true })
        UIHelper.SetToggleInteractable(away, false)
        click(away)
        expect(UIHelper.GetToggleIsOn(away), false)
        """);

    /// <summary>
    /// The same handler added twice is called twice. The page starts with 4-3-3 at index 1 and
    /// 3-5-2 at index 2. Updating index 9, past the end, appends 5-4-1 as index 3, while -1 is
    /// refused with an error. Removing -1 and 4 does nothing; removing 0 moves the rest down, so
    /// the selected index 2 now shows 5-4-1 and index 0 is 4-3-3. Clearing also closes an open
    /// list, and empties the Content of one built by hand under the same names.
    /// </summary>
    [Fact]
    public void DropdownHandlersAddUpAndOptionsCountFromZero() => Run("""
        local dropdown, onChoice, choices = find("Entry/Dropdown"), recorder()
        local function caption() wait() return get("Dropdown/Label", "Label").Text end
        expect(caption(), "4-3-3")
        UIHelper.AddDropdownEvent(dropdown, onChoice)
        UIHelper.AddDropdownEvent(dropdown, onChoice)
        click(dropdown)
        click("Item 2")
        expect(choices, { { 2, "3-5-2" }, { 2, "3-5-2" } })

        UIHelper.UpdateDropdownText(dropdown, 9, "5-4-1")
        UIHelper.UpdateDropdownText(dropdown, 2, "3-4-3")
        expectError("The dropdown has no option -1.", UIHelper.UpdateDropdownText, dropdown, -1, "nowhere")
        expect(caption(), "3-4-3")
        for _, index in ipairs { -1, 4, 0 } do UIHelper.RemoveDropdownOption(dropdown, index) end
        expect(caption(), "5-4-1")
        UIHelper.SetDropdownValue(dropdown, 0)
        expect(choices[#choices], { 0, "4-3-3" })

        click(dropdown)
        UIHelper.ClearDropdownOption(dropdown)
        expect({ caption(), LuaHelper.Find("Dropdown List") }, { "" })

        local content = UIHelper.CreateEmptyGameObject("Content",
            UIHelper.CreateEmptyGameObject("Viewport", UIHelper.CreateEmptyGameObject("Dropdown List", dropdown)))
        UIHelper.CreateEmptyGameObject("Row", content)
        UIHelper.ClearDropdownOption(dropdown) wait()
        expect(LuaHelper.GetChildCount(content), 0)
        """);

    /// <summary>
    /// Handlers receive the text with ordinary spaces although the field stores unbreakable ones.
    /// Registering onEnd a second time, through RegistInputEndCallback, must not double the
    /// reports: the second edit adds one entry. Gallery.Said stays at "a b" after it, so the
    /// template's end handler no longer hears the field. Setting the text from the script counts as
    /// a change, and ending an edit without typing still reports.
    /// </summary>
    [Fact]
    public void AFieldReportsOrdinarySpacesAndKeepsUnbreakableOnes() => Run("""
        local field, onEnd, ends = find("Entry/Field"), recorder()
        local onChange, changes = recorder()
        UIHelper.RegisterInputFieldEndEditEvent(field, onEnd)
        click(field)
        typeText("a b")
        hitKey("Enter")
        expect({ Gallery.Said, ends }, { "a b", { { "a b" } } })
        expect(get(field, "TextField").Text, "a" .. UIHelper.no_breaking_space .. "b")

        UIHelper.RegistInputEndCallback(field, onEnd)
        UIHelper.RegistInputChangeCallback(field, onChange)
        UIHelper.SetInputFieldText(field, "c d")
        click(field)
        hitKey("Enter")
        expect({ Gallery.Said, ends[2], #ends, changes }, { "a b", { "c d" }, 2, { { "c d" } } })
        """);

    /// <summary>
    /// 0 / 0 is NaN, and neither a value nor a duration of NaN may disturb the slider or reach a
    /// callback. Going from 0 to 30 in a second is 1 a frame, hence 15 at the fifteenth step. The
    /// way back is killed after 15 of its 30 frames, so the value stays at 15 and the end callback
    /// keeps its single call.
    /// </summary>
    [Fact]
    public void ASliderTweensLinearlyAndAKilledTweenNeverCompletes() => Run("""
        local slider, onStep, steps = find("Values/Slider"), recorder()
        local onEnd, ends = recorder()
        UIHelper.SetSliderValueInterval(slider, 0, 10, false)
        UIHelper.SetSliderMax(slider, 30)
        UIHelper.SetSliderValue(slider, 0)
        UIHelper.SetSliderValue(slider, 0 / 0)
        UIHelper.SetSliderValueAnim(slider, 30, 0 / 0, onEnd, onStep)
        UIHelper.SetSliderValueAnim(slider, 30, 1, onEnd, onStep)
        waitSeconds(1.1)
        expect({ steps[1], steps[15], steps[#steps], ends }, { { 1 }, { 15 }, { 30 }, { {} } })

        UIHelper.SetSliderValueAnim(slider, 0, 1, onEnd, nil)
        wait(15)
        UIHelper.KillSliderTween(slider)
        waitSeconds(1)
        expect({ UIHelper.GetSliderValue(slider), #ends }, { 15, 1 })
        """);

    /// <summary>
    /// Moving from 0.8 down to 0.3 does not run backwards: two frames in, the fill is below 0.1,
    /// having restarted at empty. A rise goes on from where it is, so halfway from 0.3 to 0.9 is
    /// 0.6, where the kill leaves it without an end callback. A NaN target leaves the fill alone.
    /// </summary>
    [Fact]
    public void AFillThatMovesDownStartsAgainFromEmpty() => Run("""
        local bar, onEnd, ends = find("Values/Fill"), recorder()
        local function fill() return peek(bar, "Picture.FillAmount") end
        UIHelper.SetProgressValueWithoutMoving(bar, 0.8)
        UIHelper.SetProgressValue(bar, 0 / 0)
        waitSeconds(0.5)
        expect(fill(), 0.8)
        UIHelper.SetProgressValueMoving(bar, 0.3, 1)
        wait(2)
        assert(fill() < 0.1)
        waitSeconds(1)
        expect(fill(), 0.3)

        UIHelper.SetProgressValueAnim(bar, 0.9, 1, onEnd)
        wait(15)
        UIHelper.KillProgressTween(bar)
        waitSeconds(1)
        expect({ fill(), ends }, { 0.6, {} })
        UIHelper.SetProgressValueAnim(bar, 1, 0.2, onEnd)
        waitSeconds(0.3)
        expect({ fill(), ends }, { 1, { {} } })
        """);

    /// <summary>
    /// The unit replaces the last four digits from 999999 upwards, cutting and not rounding: 999999
    /// gives 99w, while 999998 is still written in full. Fractions are cut towards zero, so -3.7
    /// shows as -3. Killing a roll jumps to its end value, unlike killing a slider or fill tween,
    /// which stops where it is.
    /// </summary>
    [Fact]
    public void NumbersRollToTheirEndEvenWhenCutShort() => Run("""
        local number = find("Values/Number")
        local function text() return get(number, "Label").Text end
        for after, shown in pairs { [999999] = "99w", [999998] = "999998", [1000000] = "100w", [-3.7] = "-3", [123456789] = "12345w" } do
            UIHelper.SetTextValueRollingWitheUnit(number, 0, after, 0.1, "w")
            wait(5)
            expect(text(), shown)
        end
        UIHelper.SetTextValueRolling(number, 100, 200, 1)
        wait(10)
        assert(tonumber(text()) > 100 and tonumber(text()) < 200)
        UIHelper.KillTextValueRolling(number)
        wait(2)
        expect(text(), "200")
        """);

    /// <summary>
    /// A value of -2 is held to 0, and both the view and its bar report it. A delayed value is not
    /// there after one frame but is after three. The bar moves from 0.5 to 0 in more than 12 and at
    /// most 16 frames, about half a second, so the last argument of SetScrollbarValueMoving is not
    /// a duration of one second. The layout update turns ColumnLayout off at once and has it on
    /// again, with the position set, four frames later.
    /// </summary>
    [Fact]
    public void AViewScrollsAtOnceLaterOrOverTime() => Run("""
        local list, bar, onMove, moves = find("Scrolling/List"), find("List/Bar"), recorder()
        local onBar, barValues = recorder()
        local function position() return UIHelper.GetScrollViewBarValue(list) end
        UIHelper.RegisterScrollRectEvent(list, onMove)
        UIHelper.RegisterScrollBarEvent(bar, onBar)
        UIHelper.SetScrollViewBarValue(list, -2)
        wait()
        expect({ position(), moves[#moves][1].y, barValues[#barValues][1], UIHelper.GetScrollbarValue(bar) }, { 0, 0, 0, 0 })

        for set, target in pairs { [UIHelper.SetScrollViewBarValueDelay] = list, [UIHelper.SetScrollbarValueDelay] = bar } do
            UIHelper.SetScrollbarValue(bar, 0)
            set(target, 0.5)
            wait()
            expect(position(), 0)
            wait(2)
            expect(position(), 0.5)
        end
        UIHelper.SetScrollbarValueMoving(bar, 0, 1)
        wait(12)
        assert(position() > 0)
        wait(4)
        expect(position(), 0)
        click("Scrolling/Top")
        waitSeconds(0.5)
        expect(position(), 1)

        UIHelper.updatePanelLayoutAndSetBarValue(find("List/Viewport/Content"), list, 0.25)
        expect(get("List/Viewport/Content", "ColumnLayout").Enabled, false)
        wait(4)
        expect({ position(), get("List/Viewport/Content", "ColumnLayout").Enabled }, { 0.25, true })
        """);

    /// <summary>A scroll bar's value set later is logged as it is asked for, unless there is no object to take it.</summary>
    [Fact]
    public void ADelayedBarValueIsLoggedForAnObjectOnly()
    {
        // The call without an object comes first, because the line logged by the valid call below
        // would also contain 0.25.
        Run("UIHelper.SetScrollbarValueDelay(nil, 0.25)");
        Assert.DoesNotContain(Lines, line => line.Text.Contains("0.25"));
        Run("UIHelper.SetScrollbarValueDelay(find('List/Bar'), 0.25)");
        Assert.Contains(Lines, line => line.Level == LogLevel.Info && line.Text.Contains("0.25"));
    }

    /// <summary>
    /// Delays, tweens and a rolling number are all pending on the page when it closes. The count is
    /// taken one frame after closing, and the next five frames, enough for the delayed values to
    /// fall due, must not add to it.
    /// </summary>
    [Fact]
    public void WhatIsUnderWayLetsAClosedWindowGo() => Run("""
        local list, bar, number = find("Scrolling/List"), find("List/Bar"), find("Values/Number")
        local onBar, barValues = recorder()
        UIHelper.RegisterScrollBarEvent(bar, onBar)
        UIHelper.SetScrollbarValueDelay(bar, 0.3)
        UIHelper.SetScrollViewBarValueDelay(list, 0.3)
        UIHelper.updatePanelLayoutAndSetBarValue(find("List/Viewport/Content"), list, 0.3)
        UIHelper.SetScrollbarValueMoving(bar, 0, 5)
        UIHelper.SetTextValueRolling(number, 0, 10, 5)
        UIHelper.MovingBoxY(number, 50, 5)
        close("Basics")
        wait()
        local heard = #barValues
        wait(5)
        expect(#barValues, heard)
        """);

    /// <summary>
    /// A row is setter, target, value, reader and expected result. A nil value means the setter
    /// takes only the target, and unpack needs its explicit bounds because such a row has a hole in
    /// it. Each setter is also called with nil for the target and must not raise. An alignment of
    /// 42 ends as 8. The label starts with a backslash and an n, which become a real line break.
    /// Changing the parent keeps the world position, and a nil parent leaves the object under
    /// Entry.
    /// </summary>
    [Fact]
    public void SettersReachTheControlOnTheObjectItself() => Run("""
        local button, picture, number = find("Stock/Button"), find("Values/Fill"), find("Values/Number")
        local label = get(number, "Label")
        label.Text = "a\\nb"
        local size = number:AddComponent("LayoutSize")
        local loader = picture:AddComponent("ImageLoader")
        for _, case in ipairs {
            { UIHelper.SetButtonAble, button, false, function() return get(button, "Button").Enabled end, false },
            { UIHelper.SetImageEnable, picture, false, function() return get(picture, "Picture").Enabled end, false },
            { UIHelper.SetImageRaycastTargetValue, picture, false, function() return get(picture, "Picture").TakesPointer end, false },
            { UIHelper.SetTextFontSize, number, 40, function() return label.Size end, 40 },
            { UIHelper.SetTextAlignment, number, 5, function() return peek(number, "Label.Align") end, 5 },
            { UIHelper.SetTextAlignment, number, 42, function() return peek(number, "Label.Align") end, 8 },
            { UIHelper.SetLabelTextReplaceN, number, nil, function() return label.Text end, "a\nb" },
            { UIHelper.SetLayoutElementMinHeight, number, 33, function() return User.Peek(size, "MinHeight") end, 33 },
            { UIHelper.SetImageLoaderIgnoreImgEnable, picture, true, function() return User.Peek(loader, "IgnoreImgEnabled") end, true },
        } do
            local set, target, value, read, expected = unpack(case, 1, 5)
            if value == nil then set(target) else set(target, value) end
            expect(read(), expected)
            if value == nil then set(nil) else set(nil, value) end
        end

        local onDrop = recorder()
        UIHelper.RegisterDropCallback(number, onDrop)
        UIHelper.UnRegisterDropCallback(number)
        UIHelper.UnRegisterDropCallback(picture)
        expect(peek(number, "UICallback.DropCallback"), nil)

        local dropdown = find("Entry/Dropdown")
        click(dropdown)
        assert(LuaHelper.Find("Dropdown List"))
        UIHelper.HideDropdown(dropdown)
        wait()
        expect(LuaHelper.Find("Dropdown List"), nil)

        local before = picture.Transform.Position
        UIHelper.SetTransformParent(picture, find("Entry"))
        UIHelper.SetTransformParent(picture, nil)
        local after = picture.Transform.Position
        expect({ picture.Transform.Parent.Object.Name, after.x, after.y }, { "Entry", before.x, before.y })
        """);
}
