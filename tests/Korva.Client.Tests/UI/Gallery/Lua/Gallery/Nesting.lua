local Squad = require "Gallery.Squad"

local function tiles(page, strip, count)
    for i = 1, count do
        local tile = page:Repeat(strip .. "/Viewport/Content/Tile", "Tile" .. i).object
        Squad.Write(tile, "Label", Squad.Name(i))
    end
end

local function tall(page, say)
    for i = 0, 2 do
        local shown = page:Repeat("Tall/View/Content/Page", "Page" .. i)
        shown:Text("Name", "Page " .. i)
        tiles(page, "Tall/View/Content/Page" .. i .. "/Strip", 8)
    end
    UIHelper.SetNestControlerValue(page:Find("Tall/View"), 3, 0, function(index) say("page", index) end)
end

local function kit(page)
    tiles(page, "Kit/Strip", 8)
    UIHelper.InitScrollViewEx(page:Find("Kit/List"), 40, function(row, n) Squad.Dress(row, n) end)
end

return function(page, say)
    tall(page, say)
    kit(page)
end
