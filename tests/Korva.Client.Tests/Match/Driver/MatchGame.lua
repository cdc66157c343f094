-- What a test of the match starts with: the scene, loaded by the road that the game takes, and a listener that takes notes.
Json = require "Json"

-- Each event as { name, arguments... }, with the scoreboard's last time as `at`. The timer's own events only move `timer`.
events, timer = {}, 0

-- Functions to call on an event, by its name.
on = {}

function heard(name)
    local found = {}
    for _, event in ipairs(events) do
        if event[1] == name then found[#found + 1] = event end
    end
    return found
end

function names()
    local all = {}
    for index, event in ipairs(events) do all[index] = event[1] end
    return table.concat(all, " ")
end

-- The report with which the match has ended, if it has.
function report()
    local event = heard("MatchEnd")[1] or heard("MatchSkip")[1] or heard("MatchSurrender")[1]
    return event and event[2]
end

function start(json)
    events, timer = {}, 0
    MatchManager.ResetMatch()
    assert(MatchManager.CheckAndInitMatchData(json or sample))
    MatchManager.StartMatch()
end

local isLoaded
LuaHelper.SceneTransition("Match", {}, "Loading/LoadingWindow", nil, function() isLoaded = true end, false)
waitUntil(function() return isLoaded end)
wait()

MatchManager.RegisterEventListener(function(name, ...)
    if name == "UpdateTimer" then
        timer = ...
    elseif name ~= "StartTimer" then
        events[#events + 1] = { at = timer, name, ... }
    end
    if on[name] then on[name](...) end
end)
