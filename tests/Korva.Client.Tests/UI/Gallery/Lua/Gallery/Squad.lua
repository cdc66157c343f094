-- Made-up footballers for the rows, cards and slides of the list pages.

local Squad = {}

local names = { "Alder", "Brandt", "Costa", "Diallo", "Eriksen", "Fofana", "Guerra", "Haruki", "Ivanov", "Jansen", "Kowal" }
local kits = { "2F6BEAFF", "E8455AFF", "12A594FF", "E08E0BFF", "8E55DDFF", "2AA745FF" }

function Squad.Name(n) return names[(n - 1) % #names + 1] end

function Squad.Kit(n) return kits[(n - 1) % #kits + 1] end

function Squad.Write(object, path, text) UIHelper.SetLabelText(LuaHelper.FindChild(object, path), tostring(text)) end

-- Shows footballer n on an object that has a Shirt, a Name and perhaps a Note.
function Squad.Dress(object, n, note)
    UIHelper.SetColor(LuaHelper.FindChild(object, "Shirt"), Squad.Kit(n))
    Squad.Write(object, "Shirt/Number", (n - 1) % 99 + 1)
    Squad.Write(object, "Name", Squad.Name(n))
    Squad.Write(object, "Note", note or ("No. " .. n))
    return object
end

return Squad
