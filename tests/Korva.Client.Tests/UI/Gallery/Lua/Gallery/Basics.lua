return function(page, say)
    page:Button("Stock/Button", function() say("clicked") end)
    for _, path in ipairs { "Stock/Home", "Stock/Away" } do
        UIHelper.SetToggleGroup(page:Find(path), page:Find("Stock"))
        UIHelper.SetToggleEvent(page:Find(path), function(isOn, toggle) say(toggle.Name, isOn) end)
    end

    for _, formation in ipairs { "4-4-2", "4-3-3", "3-5-2" } do UIHelper.AddDropdownOption(page:Find("Entry/Dropdown"), formation, "4-3-3") end
    UIHelper.AddDropdownEvent(page:Find("Entry/Dropdown"), say)
    UIHelper.SetInputEvent(page:Find("Entry/Field"), say)

    local shown = 0
    UIHelper.SetSliderValueInterval(page:Find("Values/Slider"), 0, 10, true)
    UIHelper.SetSliderEvent(page:Find("Values/Slider"), function(value)
        UIHelper.SetProgressValueMoving(page:Find("Values/Fill"), value / 10, 0.4)
        UIHelper.SetTextValueRolling(page:Find("Values/Number"), shown, value * 2500, 0.4)
        shown = value * 2500
    end)
    UIHelper.SetSliderValue(page:Find("Values/Slider"), 6)

    local list = page:At("Scrolling/List")
    for row = 1, 11 do list:Repeat("Viewport/Content/Row", "Row" .. row):Text("Label", "Shirt " .. row) end
    page:Button("Scrolling/Top", function() UIHelper.SetScrollViewBarValueAnim(list.object, 0, 1, 0.4) end)
    page:Button("Scrolling/End", function() UIHelper.SetScrollbarValueMoving(list:Find("Bar"), 0, 0.6) end)
end
