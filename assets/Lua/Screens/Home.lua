-- Choose your club, its formation and the opponent; or the tutorial.

local Clubs = require "Clubs"
local Texts = require "Texts"
local Window = require "Window"

local Home = {}

-- Kept from one match to the next.
local chosen = { Mine = 1, Rival = 2, Formation = Clubs.All[1].formation }

local ratings = { Attack = { "shoot", "dribble" }, Midfield = { "pass", "composure" }, Defence = { "steal", "intercept" } }
local laneX = { [0] = -370, -180, 0, 180, 370 }
local lineY = { [0] = 275, 172, 69, -34, -137, -250 }

local function turn(value, step, count) return (value - 1 + step) % count + 1 end

local function showClub(card, club)
    card:Image("Crest", Clubs.Crest(club))
    card:Text("Name", club.nickname)
    for name, abilities in pairs(ratings) do
        local rating = Clubs.Rating(club, unpack(abilities))
        card:Text(name .. "/Name", Texts[name])
        card:Text(name .. "/Value", rating)
        UIHelper.SetObjWidth(card:Find(name .. "/Track/Bar"), UIHelper.GetObjWidth(card:Find(name .. "/Track")) * rating / 100)
    end
    card:Flash("Crest")
end

local function showLineUp(window, markers, seconds)
    window:Text("Formation/Name", Clubs.Formations[chosen.Formation].name)
    for i, athlete in ipairs(Clubs.LineUp(Clubs.All[chosen.Mine], chosen.Formation).athletes) do
        local lane, line = Clubs.Place(athlete.role)
        markers[i]:Text("Disc/Number", athlete.number)
        markers[i]:Text("Name", athlete.name:match("%S+$"))
        markers[i]:Color("Disc", line == 5 and "FFB627FF" or "FFFFFFFF")
        UIHelper.MoveToPositionWithTime(markers[i].object, Vector2.New(laneX[lane], lineY[line]), seconds, nil)
    end
end

local function onArrows(panel, step)
    panel:Button("Previous", function() step(-1) end)
    panel:Button("Next", function() step(1) end)
end

-- onPlay gets the description of the chosen match.
function Home.Open(onPlay)
    local window, markers = Window.Open("Home/HomeWindow"), {}
    for i = 1, 11 do markers[i] = window:Repeat("Formation/Pitch/Marker", "Marker" .. i) end

    for side, other in pairs { Mine = "Rival", Rival = "Mine" } do
        local card = window:At(side)
        card:Text("Title", side == "Mine" and Texts.YourClub or Texts.Opponent)
        showClub(card, Clubs.All[chosen[side]])
        onArrows(card, function(step)
            repeat chosen[side] = turn(chosen[side], step, #Clubs.All) until chosen[side] ~= chosen[other]
            showClub(card, Clubs.All[chosen[side]])
            if side == "Mine" then chosen.Formation = Clubs.All[chosen.Mine].formation end
            showLineUp(window, markers, 0.15)
        end)
    end

    window:Text("Formation/Title", Texts.Formation)
    showLineUp(window, markers, 0)
    onArrows(window:At("Formation"), function(step)
        chosen.Formation = turn(chosen.Formation, step, #Clubs.Formations)
        showLineUp(window, markers, 0.15)
    end)

    window:Button("Tutorial", function() onPlay(Clubs.Tutorial()) end, Texts.Tutorial)
    window:Button("KickOff", function()
        onPlay(Clubs.Match(Clubs.All[chosen.Mine], chosen.Formation, Clubs.All[chosen.Rival]))
    end, Texts.KickOff)
end

return Home
