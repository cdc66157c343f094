-- The widget gallery. Each template of Prefabs/UI/Gallery is a page, and Gallery/NAME.lua returns the function that
-- brings it to life. That function gets the page as a Window (see the game's Window.lua), and a function to say things with.
-- It may return another, to be called when the page is left.

local Window = require "Window"

Gallery = { Pages = {} }

local frame, page, index, leave

local function say(...)
    local words = { ... }
    for i = 1, select("#", ...) do words[i] = tostring(words[i]) end
    Gallery.Said = table.concat(words, " ")
    frame:Text("Status", Gallery.Said .. " ")
end

function Gallery.Show(name)
    for i, other in ipairs(Gallery.Pages) do
        if other == name then index = i end
    end
    if leave then leave() end
    if page then page:Close() end
    page = Window.Open("Gallery/" .. name)
    frame:Text("Title", ("%s  <color=muted><size=32>%d/%d</size></color>"):format(name, index, #Gallery.Pages))
    say()
    leave = require("Gallery." .. name)(page, say)
end

local function turn(step) Gallery.Show(Gallery.Pages[(index - 1 + step) % #Gallery.Pages + 1]) end

function Main()
    LuaHelper.Find("HotupdateUI"):Destroy()
    local templates = Engine.Application.GetManager(ResourceManager):LoadAllPrefabs("Prefabs/UI/Gallery")
    for i = 1, templates.Length do Gallery.Pages[i] = templates[i - 1].Name end

    frame = Window.Open("GalleryItems/Frame")
    frame:Button("Previous", function() turn(-1) end)
    frame:Button("Next", function() turn(1) end)
    Gallery.Show(Gallery.Pages[1])
end
