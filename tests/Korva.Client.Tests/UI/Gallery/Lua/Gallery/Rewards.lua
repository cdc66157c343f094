local Squad = require "Gallery.Squad"

local prizes = { 100, 20, 500, 50, 250, 10 }

local function wheel(page, say)
    local turntable, won = page:Find("Wheel"), 1
    for n, prize in ipairs(prizes) do
        local sector = page:Repeat("Wheel/Disc/Sector", "Sector" .. n)
        sector.object.Transform.LocalEuler = Vector3(0, 0, (n - 1) * 60)
        UIHelper.SetColor(sector.object, Squad.Kit(n))
        sector:Text("Prize", prize)
    end
    UIHelper.SetTurntableStart(turntable, function() say("turning") end)
    UIHelper.SetTurntableEnd(turntable, function() say("won", prizes[won]) end)
    page:Button("Wheel/Spin", function()
        won = (won + 1) % #prizes + 1
        UIHelper.StartTurntable(turntable, 4 * 360 + (won - 1) * 60)
    end, "Spin")
end

local function slots(page, say)
    local reels = {}
    for i = 1, 3 do
        local strip = page:At(("Slots/%d/Window/Strip"):format(i))
        for cell = 0, 10 do
            local shirt = strip:Repeat("Cell", "Cell" .. cell)
            UIHelper.SetColor(shirt.object, Squad.Kit(cell % 10 + 1))
            shirt:Text("Number", cell % 10)
        end
        reels[i] = strip.object
        UIHelper.OneArmBanditSetTimes(strip.object, i)
        UIHelper.OneArmBanditSetPos(strip.object, i * 2)
    end
    page:Button("Slots/Spin", function()
        for i, reel in ipairs(reels) do UIHelper.OneArmBanditPlay(reel, math.random(0, 9), function() say("reel", i, "stopped") end) end
    end, "Spin")
end

local function experience(page, say)
    local level = 0
    local function levelUp()
        level = level + 1
        page:Text("Level/Label", "Level " .. level)
    end
    levelUp()
    page:Button("Level/Gain", function()
        UIHelper.SetExpAnimData(page:Find("Level/Track/Bar"), 1000, levelUp, function() say("level", level) end)
    end, "Gain")
end

return function(page, say)
    wheel(page, say)
    slots(page, say)
    experience(page, say)
end
