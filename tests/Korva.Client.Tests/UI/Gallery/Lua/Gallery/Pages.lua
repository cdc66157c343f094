local Squad = require "Gallery.Squad"

local function loop(page)
    local view = page:Find("Loop/View")
    for i, n in ipairs { 3, 1, 2, 3, 1 } do Squad.Dress(page:Repeat("Loop/View/Viewport/Content/Slide", "Slide" .. i).object, n) end
    UIHelper.ResetPageViewEvent(view, 5, true)
    UIHelper.PageViewScroll(view, 1, false)
    page:Button("Loop/Left", function() UIHelper.PageViewLeftScroll(view) end)
    page:Button("Loop/Right", function() UIHelper.PageViewRightScroll(view) end)
end

local function many(page, say)
    local view, dots, shown = page:Find("Many/View"), page:Find("Many/Dots"), 0
    UIHelper.InitScrollTabBarEx(dots, 20, shown)
    UIHelper.BindPageViewItemUpdate(view, function(index, _, slide) Squad.Dress(slide, index + 4) end)
    UIHelper.BindPageIndexChanged(view, function(index)
        for _ = 1, math.abs(index - shown) do UIHelper.ScrollTabBarExMove(dots, index < shown and 1 or 2) end
        shown = index
        say("page", index)
    end)
    UIHelper.RefreshPageView(view, 20)
end

local function nest(page, say)
    for i = 0, 4 do
        local list = page:Repeat("Nest/View/Content/Page", "Page" .. i).object
        UIHelper.InitScrollViewEx(list, 18, function(row, n) Squad.Dress(row, i * 20 + n) end)
    end
    UIHelper.SetNestControlerValue(page:Find("Nest/View"), 5, 2, function(index) say("list", index) end)
end

return function(page, say)
    loop(page)
    many(page, say)
    nest(page, say)
end
