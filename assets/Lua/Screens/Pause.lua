-- The match stands still until the player resumes or gives up; giving up is asked again first.

local Texts = require "Texts"
local Window = require "Window"

local Pause = {}

local function ask(window, isAsking)
    window:Show("Card", not isAsking)
    window:Show("Ask", isAsking)
end

function Pause.Open(hud)
    MatchManager.PauseMatch()
    local window = Window.Open("Match/PauseWindow")
    window:Text("Card/Title", Texts.Paused)
    window:Button("Card/Surrender", function() ask(window, true) end, Texts.Surrender)
    window:Text("Ask/Title", Texts.SurrenderAsked)
    window:Text("Ask/Text", Texts.SurrenderMeans)
    window:Button("Ask/Buttons/Back", function() ask(window, false) end, Texts.Back)
    window:Button("Ask/Buttons/Surrender", function() MatchManager.SurrenderMatch() end, Texts.Surrender)
    window:Button("Card/Resume", function()
        window:Close()
        MatchManager.ResumeMatch()
    end, Texts.Resume)

    -- The console pauses and resumes the match by itself, and hides when it is done.
    window:Show("Card/Console", AppConst.GAMEMDOE == "DEV")
    window:Button("Card/Console", function()
        window:Close()
        hud.console = hud.console or Window.Open("Console/ConsoleWindow")
        hud.console.object:SetActive(true)
    end, Texts.Console)
end

return Pause
