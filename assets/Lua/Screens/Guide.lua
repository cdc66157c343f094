-- A step of the tutorial. The match is held until FinishGuide.

local Tactics = require "Screens.Tactics"
local Texts = require "Texts"
local Window = require "Window"

local Guide = {}

local TacticsStep = 2

function Guide.Open(frame, hud)
    local window = Window.Open("Match/GuideWindow")
    window:Text("Card/Step", ("%s  %d/%d"):format(Texts.Tutorial:upper(), frame.step, #Texts.GuideSteps))
    window:Text("Card/Title", Texts.GuideTitles[frame.step])
    window:Text("Card/Text", Texts.GuideSteps[frame.step])
    window:Button("Card/Next", function()
        window:Close()
        if frame.step == TacticsStep then
            Tactics.Open(hud, frame.targetTactics, MatchManager.FinishGuide)
        else
            MatchManager.FinishGuide()
        end
    end, Texts.GuideButtons[frame.step])
end

return Guide
