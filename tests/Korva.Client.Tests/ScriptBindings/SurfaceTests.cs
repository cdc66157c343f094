namespace Korva.Client.Tests.ScriptBindings;

/// <summary>Walks the names that the scripts rely on, in the game's own VM.</summary>
public sealed class SurfaceTests() : ScriptedGame(Bare())
{
    [Fact]
    public void EveryNameIsThereAndTheHiddenOnesAreNot() => Run($$"""
        local shown, hidden = loadstring({{Quoted(File.ReadAllText(Repository.Beside("Surface.lua")))}})()
        local function getters(class)
            local index = debug.getmetatable(class) and debug.getmetatable(class).__index
            for i = 1, type(index) == "function" and math.huge or 0 do
                local name, value = debug.getupvalue(index, i)
                if name == nil then break end
                if name == "getters" then return value end
            end
            return {}
        end
        -- A variable is there even while it holds nil, and one of each object is there although the class cannot read it.
        local function has(class, name)
            local ok, value = pcall(function() return _G[class][name] end)
            return ok and value ~= nil or getters(_G[class])[name] ~= nil
        end
        local missing, present = {}, {}
        for class, names in pairs(shown) do
            if type(_G[class]) ~= "table" then missing[#missing + 1] = class end
            for name in names:gmatch("%S+") do
                if _G[class] and not has(class, name) then missing[#missing + 1] = class .. "." .. name end
            end
        end
        for class, names in pairs(hidden) do
            for name in names:gmatch("%S+") do
                if has(class, name) then present[#present + 1] = class .. "." .. name end
            end
        end
        expect({ missing, present }, { {}, {} })
        """);

    static string Quoted(string text) => "[==[" + text + "]==]";
}
