-- Three choices, shown on the stadium's tactics board while the match waits.

local Json = require "Json"
local Sounds = require "Sounds"
local Texts = require "Texts"
local Window = require "Window"

local Tactics = {}

local rows = {
    attack = { title = Texts.Mentality, choices = Texts.Mentalities },
    mindset = { title = Texts.Focus, choices = Texts.Foci },
    passing = { title = Texts.Passing, choices = Texts.Passings },
}

-- The board's second value moves its strip up and down the pitch, and its third sets the width.
local function showOnBoard(tactics) MatchManager.SetTactics(tactics.passing, tactics.attack, tactics.mindset) end

local function fillRow(row, setting, tactics)
    row:Text("Title", rows[setting].title)
    for value, caption in ipairs(rows[setting].choices) do
        local tab = row:Repeat("Tabs/Tab", "Tab" .. value)
        tab:Text("Label", caption)
        UIHelper.AddButtonClickEvent(tab.object, Sounds.Click)
        if value == tactics[setting] then UIHelper.SetToggleIsOn(tab.object, true) end
        UIHelper.SetToggleEvent(tab.object, function(isOn)
            if not isOn then return end
            tactics[setting] = value
            showOnBoard(tactics)
        end)
    end
end

-- With a plan, that is what the window opens on, and it cannot be cancelled. onClosed is optional.
function Tactics.Open(hud, plan, onClosed)
    local tactics = plan or Json.Decode(MatchManager.GetTactics()).playerTactics
    local window = Window.Open("Match/TacticsWindow")
    for setting in pairs(rows) do fillRow(window:At("Sheet/" .. setting), setting, tactics) end

    hud:Show("Controls", false)
    MatchManager.EnterTacticsMode()
    showOnBoard(tactics)

    local function close()
        window:Close()
        hud:Show("Controls", true)
        MatchManager.ExitTacticsMode()
        if onClosed then onClosed() end
    end
    window:Show("Sheet/Buttons/Cancel", not plan)
    window:Button("Sheet/Buttons/Cancel", close, Texts.Cancel)
    window:Button("Sheet/Buttons/Apply", function()
        MatchManager.ChangeTactics(Json.Encode(tactics))
        close()
    end, Texts.Apply)
end

return Tactics
