local Squad = require "Gallery.Squad"

local function focus(page, say)
    local view = page:Find("Focus/View")
    UIHelper.BindHorizontalGalleryItemUpdate(view, function(n, _, item)
        Squad.Dress(LuaHelper.FindChild(item, "root/Card"), n)
        UIHelper.SetButtonClickEvent(LuaHelper.FindChild(item, "mask"), function() UIHelper.HorizontalGalleryJump(view, n - 1, true) end)
    end)
    UIHelper.BindHorizontalGalleryIndexChanged(view, function(n) say(Squad.Name(n)) end)
    UIHelper.SetHorizontalGalleryCount(view, 22)
    UIHelper.HorizontalGalleryJump(view, 6, false)
end

local function handbook(page, say)
    local view = page:Find("Handbook/View")
    for index = 0, 11 do
        local icon = "Handbook/View/Viewport/Content/" .. index
        page:Text(icon .. "/name", "Round " .. index + 1)
        page:Button(icon, function() UIHelper.SetHandBookScrollMove(view, index) end)
    end
    UIHelper.SetHandBookScrollHandle(view, function(index) say("round", index + 1) end)
    UIHelper.SetHandBookScrollMove(view, 2)
end

local function glide(page, say)
    for n = 1, 14 do Squad.Dress(page:Repeat("Glide/View/Viewport/Content/Card", "Card" .. n).object, n) end
    UIHelper.SetAutoMovingScrollValue(page:Find("Glide/View/Bar"), 0.5)
    UIHelper.RegisterScrolllinstener(page:Find("Glide/View"), function() say("at the start") end, function() say("at the end") end)
end

return function(page, say)
    focus(page, say)
    handbook(page, say)
    glide(page, say)
    for n = 21, 30 do LuaHelper.SetParent(Squad.Dress(UIHelper.GetFormationCard(), n), page:Find("Club/View/Viewport/Content")) end
end
