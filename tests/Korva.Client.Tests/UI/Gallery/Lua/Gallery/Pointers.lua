local function cards(page, say)
    local ghost = page:Find("Ghost")

    local function makeDraggable(object, name)
        UIHelper.BindDragLuaScript(object, {
            name = name,
            OnBeginDrag = function()
                page:Text("Ghost/Label", name)
                ghost:SetActive(true)
            end,
            OnDrag = function(_, point) ghost.Transform.Position = point end,
            OnDragHover = function(self, other) say(self.name, "over", other and other.name) end,
            OnDrop = function(self, other) say(other.name, "dropped on", self.name) end,
            OnEndDrag = function() ghost:SetActive(false) end,
        })
    end

    makeDraggable(page:Find("Slot"), "Slot")
    for number = 1, 7 do
        local card = page:Repeat("Bench/Content/Card", "Card" .. number)
        card:Text("Label", "No. " .. number)
        makeDraggable(card.object, "No. " .. number)
    end
end

return function(page, say)
    local function tell(object, what) say(object.Name, what) end
    UIHelper.BindButtonExEvent(page:Find("Holds/Auto"), 1, true, tell)
    UIHelper.BindButtonExEvent(page:Find("Holds/Late"), 1, false, tell)
    UIHelper.SetButtonClickExtensionEvent(page:Find("Holds/Held"), tell)

    local plain = page:Find("Relays/Plain")
    UIHelper.RegisterPressedDownEvent(plain, function() say("down") end)
    UIHelper.RegisterPressedUpEvent(plain, function() say("up") end)
    UIHelper.RegisterClickEvent(plain, function() say("click") end)
    UIHelper.SetDoubleClickEvent(page:Find("Relays/Twice"), function() say("double click") end)
    UIHelper.SetStrickTarget(page:Find("Relays/Strike"), plain)

    UIHelper.RegisterPointClickDragEndEvent(page:Find("Bar/Pad"), function() say(("%.2f"):format(UIHelper.GetScrollbarValue(page:Find("Bar/Bar")))) end)
    cards(page:At("Cards"), say)
end
