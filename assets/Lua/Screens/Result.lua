-- The score, the scorers and the report's statistics.

local Clubs = require "Clubs"
local Texts = require "Texts"
local Window = require "Window"

local Result = {}

-- Where each figure stands in a side's row of the report, counted from 1.
local figures = {
    { "Possession", 10, "%" }, { "Shots", 3 }, { "OnTarget", 4 }, { "PassRate", 9, "%" },
    { "Tackles", 5 }, { "Interceptions", 8 }, { "Corners", 7 }, { "Fouls", 6 },
}

local FromPenalty = 1
local MostScorers = 5
local FullTime = 90

-- A match given up never reached full time, and counts as lost whatever the score.
local function verdict(report)
    local lead = report.result.atkScore - report.result.defScore
    if report.hasSurrendered then return Texts.Defeat, "E8455AFF" end
    if lead == 0 then return Texts.Draw, "FFB627FF" end
    if lead > 0 then return Texts.Victory, "1FD96BFF" end
    return Texts.Defeat, "E8455AFF"
end

-- "12'" in the twelfth minute, and "45+1'" in the first minute of the first half's added time, when the board stood at 45:00.
local function minuteOf(clock)
    if clock.added > 0 then return ("%d+%d'"):format(clock.minute, math.floor(clock.added) + 1) end
    return math.min(math.floor(clock.minute) + 1, FullTime) .. "'"
end

-- A line for each scorer, named in full as the goal's banner named him: which part of a name is the family's, no rule can
-- tell. A goal is { footballer's id, side, second, kind }, and its clock on the board is beside it.
local function scorers(team, side, report)
    local names, lines, lineOf = {}, {}, {}
    for _, athlete in ipairs(team.athletes) do names[athlete.id] = athlete.name end
    for i, goal in ipairs(report.statistics.goal) do
        local id, minute = goal[1], minuteOf(report.goalClocks[i])
        if goal[4] == FromPenalty then minute = minute .. " " .. Texts.Penalty end
        if goal[2] == side and lineOf[id] then
            lines[lineOf[id]] = lines[lineOf[id]] .. ", " .. minute
        elseif goal[2] == side then
            lineOf[id] = #lines + 1
            lines[#lines + 1] = ("<color=white>%s</color> %s"):format(names[id] or "?", minute)
        end
    end
    return table.concat(lines, "\n", 1, math.min(#lines, MostScorers))
end

local function addFigure(window, statistics, name, place, unit)
    local row, mine, theirs = window:Repeat("Figures/Row", name), statistics.atk[place], statistics.def[place]
    row:Text("Name", Texts[name])
    for side, value in pairs { Mine = mine, Rival = theirs } do
        row:Text(side .. "Value", value .. (unit or ""))
        local whole = unit and 100 or math.max(mine + theirs, 1)
        UIHelper.SetObjWidth(row:Find(side .. "/Bar"), UIHelper.GetObjWidth(row:Find(side)) * math.min(value / whole, 1))
    end
end

function Result.Open(match, report, onContinue)
    local window = Window.Open("Result/ResultWindow")
    local text, color = verdict(report)
    window:Text("Heading", report.hasSurrendered and Texts.Surrendered or Texts.FullTime)
    window:Text("Verdict", text)
    window:Color("Verdict", color)
    window:Text("Teams/Score", report.result.atkScore .. " - " .. report.result.defScore)

    for side, team in ipairs { match.player, match.opponent } do
        local column = window:At(side == 1 and "Teams/Mine" or "Teams/Rival")
        column:Image("Crest", Clubs.Crest(team))
        column:Text("Name", team.nickname)
        column:Text("Scorers", scorers(team, side, report))
    end
    for _, figure in ipairs(figures) do addFigure(window, report.statistics, unpack(figure)) end

    window:Button("Continue", function()
        window:Close()
        onContinue()
    end, Texts.Continue)
end

return Result
