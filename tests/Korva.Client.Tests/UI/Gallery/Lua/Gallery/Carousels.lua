local Squad = require "Gallery.Squad"

local function deal(page, path, count, width, say)
    local plate, cards = page:Find(path), {}
    for n = 1, count do cards[n] = Squad.Dress(page:Repeat(path .. "/Card", "Card" .. n).object, n) end
    UIHelper.RegisterTurnItemChangeEvent(plate, function(index) say(Squad.Name(index + 1)) end)
    UIHelper.SetTurnplateItms(plate, cards, width)
end

return function(page, say)
    deal(page, "Loop/Plate", 5, 190, say)
    UIHelper.SetInitTurnItemIndex(page:Find("Open/Plate"), 1)
    deal(page, "Open/Plate", 6, 220, say)

    -- The ring has no callbacks for scripts, so its cards show their slots.
    UIHelper.InvokeNextFrame(function()
        if not page.object:IsAlive() then return end
        for slot = 0, 2 do Squad.Dress(page:Find("Ring/Items/CurveItem" .. slot), 3 - slot) end
    end)
end
