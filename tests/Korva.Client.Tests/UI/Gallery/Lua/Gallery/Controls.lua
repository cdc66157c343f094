return function(page, say)
    UIHelper.RegisterbpBarEvent(page:Find("Snap/Bar"), function(value) say(("snapped to %.1f"):format(value)) end)
    UIHelper.SetBreakpointBarValue(page:Find("Snap/Bar"), 0.57)
    UIHelper.RegisterDropdownClickEvent(page:Find("Menu/Kit"), function(dropdown) say("opened", dropdown.Name) end)
    UIHelper.RegistChatBarValueCallBack(page:Find("Chat/Unread"), function() say("all read") end)
    UIHelper.SetFllowTarget(page:Find("Follow/View"), page:Find("Follow/View/Strip/Ball"))
    UIHelper.SetFllow(page:Find("Follow/View"), true)
end
