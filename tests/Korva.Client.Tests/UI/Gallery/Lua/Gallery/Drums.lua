local Squad = require "Gallery.Squad"

return function(page, say)
    local panel = page:Find("Panel")
    UIHelper.SetAutoScrollPanelSize(panel)
    UIHelper.RegisterScrollPanelEvent(panel,
        function() UIHelper.AutoScrollPanelMoveToLeft(panel) end,
        function() UIHelper.AutoScrollPanelMoveToRight(panel) end)

    for n = 1, 8 do LuaHelper.SetSizeDelta(Squad.Dress(page:Find("Panel/Roller/Viewport/Content/" .. n), n), 700, 100) end

    UIHelper.SetScrollItemsCount(page:Find("Panel/Swell"), 24)
    for n = 1, 24 do Squad.Dress(page:Find(("Panel/Swell/Viewport/Content/item%d/node/panel"):format(n)), n) end
end
