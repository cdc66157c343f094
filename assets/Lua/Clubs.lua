-- The clubs and formations to choose from, and the match description that is made of the choice.

local Json = require "Json"

local function load(path) return Json.Decode(LuaHelper.LoadText(path)) end

local Clubs = { All = {}, Formations = load("TableConfig/formations") }

for i, name in ipairs { "harbour-rovers", "ironvale-forge", "solmar-athletic", "jade-river", "sunreach-lions", "mossfield-town" } do
    Clubs.All[i] = load("Clubs/" .. name)
end

local Goalkeeper = 25

-- A role is a place on a grid of five lanes, left to right, and five lines, front to back. The keeper stands behind them.
function Clubs.Place(role)
    if role == Goalkeeper then return 2, 5 end
    return role % 5, math.floor(role / 5)
end

function Clubs.Crest(club) return "Texture/UI/Crests/" .. club.cloth end

-- The mean of the four best at these abilities: of those who are there to use them.
function Clubs.Rating(club, first, second)
    local values = {}
    for i, athlete in ipairs(club.athletes) do values[i] = (athlete.abilities[first] + athlete.abilities[second]) / 2 end
    table.sort(values, function(a, b) return a > b end)
    return math.floor((values[1] + values[2] + values[3] + values[4]) / 4)
end

local function misfit(from, to)
    if from == Goalkeeper or to == Goalkeeper then return from == to and 0 or 1000 end
    local fromLane, fromLine = Clubs.Place(from)
    local toLane, toLine = Clubs.Place(to)
    return (fromLane - toLane) ^ 2 + 2 * (fromLine - toLine) ^ 2
end

-- Deals out a formation's roles, then swaps pairs for as long as that brings players nearer to their own.
local function assignRoles(athletes, formation)
    local roles, swapped = { unpack(formation.roles) }, true
    while swapped do
        swapped = false
        for i, a in ipairs(athletes) do
            for j, b in ipairs(athletes) do
                if misfit(a.role, roles[j]) + misfit(b.role, roles[i]) < misfit(a.role, roles[i]) + misfit(b.role, roles[j]) then
                    roles[i], roles[j], swapped = roles[j], roles[i], true
                end
            end
        end
    end
    return roles
end

-- A copy of the club in a formation. Duties such as corners stay with the player, not with the role.
function Clubs.LineUp(club, formationId)
    local team, roles, moved = Json.Decode(Json.Encode(club)), assignRoles(club.athletes, Clubs.Formations[formationId]), {}
    for i, athlete in ipairs(team.athletes) do
        moved[athlete.role] = roles[i]
        athlete.role, athlete.adeptRole = roles[i], { roles[i] }
    end
    for duty, role in pairs(team.keys) do team.keys[duty] = moved[role] end
    team.formation = formationId
    return team
end

function Clubs.Match(club, formationId, rival)
    local player, opponent = Clubs.LineUp(club, formationId), Clubs.LineUp(rival, rival.formation)
    player.role, player.field = 1, "north"
    opponent.role, opponent.field = 2, "south"

    local seed = math.random(233280)
    return { matchId = "friendly-" .. seed, randSeed = seed, home = 2, tacticsAi = 1, player = player, opponent = opponent }
end

function Clubs.Tutorial() return load("Matches/tutorial") end

return Clubs
