-- The host runs this file once the content is up to date, and calls Main a frame later. See docs/scripting.md.

local Home = require "Screens.Home"
local Match = require "Screens.Match"
local Result = require "Screens.Result"

local showHome

local function showResult(match, report)
    Result.Open(match, report, function()
        Engine.Application.GetManager(ResourceManager):LoadLevel("Home")
        showHome()
    end)
end

function showHome()
    Home.Open(function(match) Match.Play(match, showResult) end)
end

function Main()
    math.randomseed(os.time())
    showHome()
    LuaHelper.DestroyGameObject(LuaHelper.Find("HotupdateUI"))
end
