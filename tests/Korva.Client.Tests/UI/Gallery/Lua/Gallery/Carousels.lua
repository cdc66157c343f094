local Squad = require "Gallery.Squad"

local function deal(page, path, count, width, say)
    local plate, cards = page:Find(path), {}
    for n = 1, count do cards[n] = Squad.Dress(page:Repeat(path .. "/Card", "Card" .. n).object, n) end
    UIHelper.RegisterTurnItemChangeEvent(plate, function(index) say(Squad.Name(index + 1)) end)
    UIHelper.SetTurnplateItms(plate, cards, width)
end

-- The ring has no callbacks for scripts, so its cards show their slots.
local function dressRing(page)
    for slot = 0, 2 do
        local card = page.object:IsAlive() and LuaHelper.FindChild(page.object, "Ring/Items/CurveItem" .. slot)
        if card then Squad.Dress(card, 3 - slot) end
    end
end

return function(page, say)
    deal(page, "Loop/Plate", 5, 190, say)
    UIHelper.SetInitTurnItemIndex(page:Find("Open/Plate"), 1)
    deal(page, "Open/Plate", 6, 220, say)
    UIHelper.InvokeNextFrame(function() dressRing(page) end)
end
