-- A window, or any object in one, with short names for what every screen does. Paths lead down from that object.

local Sounds = require "Sounds"

local Window = {}
Window.__index = Window

local function wrap(object) return setmetatable({ object = object }, Window) end

-- Opens a template of Prefabs/UI in front of the other windows.
function Window.Open(template)
    local request, window = CreateWndData.New(), nil
    request.PrefabName = template
    request.WndName = template:match("[^/]+$")
    request.LuaCallback = function(object) window = wrap(object) end
    LuaHelper.SendCreateWndDataMessageCommand({ Name = "CreateWindow" }, request)
    return window
end

function Window:Close()
    local request = DestroyWndData.New()
    request.Object = self.object
    LuaHelper.SendDestroyWndDataMessageCommand({ Name = "DestroyWindow" }, request)
end

function Window:Find(path)
    return LuaHelper.FindChild(self.object, path) or error(self.object.Name .. " has no " .. path, 2)
end

function Window:At(path) return wrap(self:Find(path)) end

function Window:Text(path, text) UIHelper.SetLabelText(self:Find(path), tostring(text)) end

function Window:Image(path, sprite) UIHelper.SetImage(self:Find(path), sprite) end

function Window:Color(path, rrggbbaa) UIHelper.SetColor(self:Find(path), rrggbbaa) end

function Window:Show(path, isShown) self:Find(path):SetActive(isShown) end

-- Plays the object's one animation from its start.
function Window:Flash(path) UIHelper.PlayAnimationByName(self:Find(path), "Flash") end

-- The caption is for buttons with a child "Label".
function Window:Button(path, onClick, caption)
    UIHelper.SetButtonClickEvent(self:Find(path), onClick)
    UIHelper.AddButtonClickEvent(self:Find(path), Sounds.Click)
    if caption then self:Text(path .. "/Label", caption) end
end

-- Adds a copy of a hidden model after its siblings.
function Window:Repeat(path, name)
    local model = self:Find(path)
    local copy = LuaHelper.CreatClone(model, model.Parent)
    copy.Name = name
    copy:SetActive(true)
    return wrap(copy)
end

return Window
