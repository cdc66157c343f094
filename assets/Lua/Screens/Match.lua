-- The match: loads its scene, starts it, shows its events, and offers the controls.

local Clubs = require "Clubs"
local Guide = require "Screens.Guide"
local Json = require "Json"
local Pause = require "Screens.Pause"
local Sounds = require "Sounds"
local Tactics = require "Screens.Tactics"
local Texts = require "Texts"
local Window = require "Window"

local Match = {}

local function addedMinute(added) return added > 0 and math.floor(added / 2) + 1 or 0 end

-- The board's time and the added time in match seconds, two to the minute.
function Match.ClockText(time, added)
    if added > 0 then return ("%d+%d"):format(time / 2, addedMinute(added)) end
    local second = math.floor(time * 30)
    return ("%02d:%02d"):format(second / 60, second % 60)
end

local Broadcast, Sideline = 1, 0
-- The host plays a fast match at one and a half times the speed.
local speedShown = { [false] = "×1", [true] = "×1.5" }
local skills = Json.Decode(LuaHelper.LoadText("TableConfig/common_skill_info_data"))

-- The match that is running.
local match, hud, onEnd, camera
local shownSecond, shownAdded, shownScore

local function crestOf(isMine) return Clubs.Crest(isMine == 1 and match.player or match.opponent) end

local function call(text)
    LuaHelper.PlayEventAudio(Sounds.Whistle)
    hud:Text("Call/Label", text)
    hud:Flash("Call")
end

local function note(text, isMine)
    hud:Text("Note/Label", text)
    hud:Image("Note/Crest", crestOf(isMine))
    hud:Flash("Note")
end

local function skill(_, id, _, isMine)
    if skills[id] then note(skills[id].name, isMine) end
end

-- On the channel of the clicks, where it cannot cut a whistle or a cheer short.
local function kick() LuaHelper.PlayButtonAudio(Sounds.Kick) end

-- The host gives the board's clock at the moment each goal went in, as pairs of match seconds, watched or skipped alike.
local function finish(reportJson, clocksJson, hasSurrendered)
    MatchManager.RemoveEventListener()
    LuaHelper.StopBGM()
    LuaHelper.PlayEventAudio(Sounds.FinalWhistle)
    LuaHelper.SendMessageCommand { Name = "RemoveUIAttach" }

    local report, goalClocks = Json.Decode(reportJson), {}
    for i, clock in ipairs(Json.Decode(clocksJson)) do goalClocks[i] = { minute = clock[1] / 2, added = clock[2] / 2 } end
    report.hasSurrendered, report.goalClocks = hasSurrendered, goalClocks
    onEnd(match, report)
end

local events = {
    OnPass = kick,
    OnShoot = kick,
    OnFoul = function() call(Texts.Foul) end,
    OnOffside = function() call(Texts.Offside) end,
    OnCornerKick = function() call(Texts.Corner) end,
    onHalfTime = function() call(Texts.HalfTime) end,
    OnNontimedKickOff = function() LuaHelper.PlayEventAudio(Sounds.Whistle) end,
    PlayerSkill = skill,
    TeamSkill = skill,
    DeployWait = function() note(Texts.TacticsSent, 1) end,
    WaitSkipCalc = function() hud:Show("Controls", false) end,
    GuideStart = function(json) Guide.Open(Json.Decode(json), hud) end,
    UploadMatch = function(_, text) note(text, 1) end,
    MatchEnd = finish,
    MatchSkip = finish,
    MatchSurrender = function(json, clocks) finish(json, clocks, true) end,
}

-- 180 seconds of play stand for 90 minutes. While the clock stands at the end of a half, the board counts the minutes added,
-- as the result does: "90+1" in the first of them.
function events.UpdateTimer(time, added)
    local second, minute = math.floor(time * 30), addedMinute(added or 0)
    if second == shownSecond and minute == shownAdded then return end
    shownSecond, shownAdded = second, minute
    hud:Text("Board/Clock/Label", Match.ClockText(time, added or 0))
end

function events.ScoreChange(mine, theirs)
    shownScore = { mine = mine, theirs = theirs }
    hud:Text("Board/Score/Label", mine .. " - " .. theirs)
end

-- At the first start and at every restart from the console: the board begins again at nothing.
function events.OnMatchStart()
    shownSecond, shownAdded = nil, nil
    hud:Text("Board/Clock/Label", "00:00")
    events.ScoreChange(0, 0)
end

function events.OnGoal(isMine, scorer)
    -- The host counts the goal at the kick-off that follows; the board should not wait for that.
    events.ScoreChange(shownScore.mine + isMine, shownScore.theirs + 1 - isMine)
    LuaHelper.PlayEventAudio(Sounds.Cheer)
    hud:Text("Goal/Scorer", scorer)
    hud:Image("Goal/Crest", crestOf(isMine))
    hud:Flash("Goal")
end

function events.Deployed(json)
    local isMine = Json.Decode(json).home
    note(isMine == 1 and Texts.TacticsInPlace or Texts.RivalTactics, isMine)
end

local function showSpeed()
    local isFast = MatchManager.IsSpeed()
    hud:Color("Controls/Speed/Icon", isFast and "1FD96BFF" or "FFFFFFFF")
    hud:Text("Controls/Speed/Label", speedShown[isFast])
end

local function showCamera(chosen)
    camera = chosen
    MatchManager.SwitchCamera(camera)
    hud:Text("Controls/Camera/Label", camera == Broadcast and Texts.Broadcast or Texts.Sideline)
end

local function openHud()
    hud = Window.Open("Match/MatchWindow")
    for side, team in pairs { Mine = match.player, Rival = match.opponent } do
        hud:Image("Board/" .. side .. "/Crest", Clubs.Crest(team))
        hud:Text("Board/" .. side .. "/Name", team.nickname:sub(1, 3):upper())
    end
    hud:Text("Goal/Title", Texts.Goal)

    hud:Button("Controls/Camera", function() showCamera(camera == Broadcast and Sideline or Broadcast) end, Texts.Broadcast)
    hud:Button("Controls/Speed", function()
        MatchManager.SpeedMatch()
        showSpeed()
    end, speedShown[false])
    hud:Button("Controls/Pause", function() Pause.Open(hud) end, Texts.Pause)
    hud:Button("Controls/Tactics", function() Tactics.Open(hud) end, Texts.Tactics)
    hud:Button("Controls/Skip", function() MatchManager.SkipMatch(true) end, Texts.Skip)
end

local function start()
    MatchManager.RegisterEventListener(function(name, ...)
        if events[name] then events[name](...) end
    end)
    MatchManager.ResetMatch()
    assert(MatchManager.CheckAndInitMatchData(Json.Encode(match)), "the match was refused")
    MatchManager.StartMatch()
    showSpeed()
    showCamera(Broadcast)
    LuaHelper.PlayBGM(Sounds.Crowd)
end

-- Plays a match description; whenOver gets it back with the report.
function Match.Play(description, whenOver)
    match, onEnd = description, whenOver
    LuaHelper.SceneTransition("Match", {}, "Loading/LoadingWindow", nil, function()
        openHud()
        -- The scene's components start in the frame after it has loaded.
        UIHelper.InvokeNextFrame(start)
    end, false)
end

return Match
