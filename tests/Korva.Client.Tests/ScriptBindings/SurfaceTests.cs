/*
 * Checks from inside the game's Lua VM which names, values and errors the scripts meet. The first
 * test looks up lists of names read from Surface.lua, the second calls chosen members and compares
 * results and error texts, and the third reads a line logged at the start. The Lua code makes its
 * own checks with expect and expectError, while the log test asserts in C# on the inherited Lines.
 */
using System.Globalization;

namespace Korva.Client.Tests.ScriptBindings;

/// <summary>Walks the names that the scripts rely on, in the game's own VM.</summary>
public sealed class SurfaceTests() : ScriptedGame(Bare())
{
    /// <summary>
    /// Surface.lua returns two tables that map a class to its names, parted by white space: those
    /// that must be found and those that must not. A name counts as found if reading it gives
    /// something other than nil, or if the class's getters table holds it. That table is reached as
    /// an upvalue of the __index function and is recognised by the name "getters", so renaming that
    /// local there would make variables holding nil look missing. Both result lists are compared at
    /// the end, so one failure shows the wrong names together.
    /// </summary>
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

    /// <summary>
    /// The rows of calls hold a label, a function and its arguments. They are unpacked up to
    /// table.maxn because a nil argument leaves a hole that the # operator may stop at: the second
    /// row passes nil, 1 and 2. In the comparison with { [5] = true }, the first four lookups must
    /// be nil and only the fifth true. The login callback is waited for rather than read at once,
    /// and it must receive two arguments, the nil self first and then "sid".
    /// </summary>
    [Fact]
    public void ConstantsFormsAndConstructorsAreAsScriptsExpectThem() => Run("""
        expect({ UIHelper.AtlasMainPath, UIHelper.no_breaking_space, NotiConst.CREATE_ROOT_WINDOW, AppConst.hykbChannelID },
            { "Texture/UI/", "\194\160", "CreateLoadingWindow", 3000 })
        -- Neither the path nor the space that stands in labels may be set from a script.
        for _, name in ipairs { "no_breaking_space", "AtlasMainPath" } do
            assert(not pcall(function() UIHelper[name] = "_" end), name)
        end
        expect({ UIHelper.AtlasMainPath, UIHelper.no_breaking_space }, { "Texture/UI/", "\194\160" })
        expect({ rawequal(WindowType.IntToEnum(2), WindowType.Item), rawequal(WindowType.IntToEnum("x"), WindowType.Window) }, { true, true })
        expectError("no overload for method takes '1' arguments", UIHelper.SetLabelText, nil)
        for _, call in ipairs {
            { "UIHelper.AnimatorReplay", UIHelper.AnimatorReplay },
            { "UIHelper.AnimatorReplay", UIHelper.AnimatorReplay, nil, 1, 2 },
            { "MatchManager.UploadMatch", MatchManager.UploadMatch, "a", "b", "c" },
            { "MatchManager.SkipMatch", MatchManager.SkipMatch, true, true },
            { "MatchManager.OnCommonEvent", MatchManager.OnCommonEvent },
            { "LuaManager.CallFunction", Engine.Application.GetManager(LuaManager).CallFunction, Engine.Application.GetManager(LuaManager) },
        } do
            expectError("invalid arguments to method: " .. call[1], call[2], unpack(call, 3, table.maxn(call)))
        end
        -- These counts choose a form, which then looks at its arguments; a flag among them is read by its truth.
        expectError("SceneObject expected, got nil", UIHelper.AnimatorReplay, nil, 0.5)
        UIHelper.PullRefreshCount(nil, 5)
        MatchManager.UploadMatch()
        MatchManager.SkipMatch(nil)
        MatchManager.SkipMatch(1)
        expectError("invalid arguments to ctor method: Packet.New", Packet.New, 1)
        expect({ Packet.New().PacketHeader, Packet.New().PacketBytes.Length, Packet.New(7, "ab").PacketBytes.Length }, { 0, 0, 2 })
        -- The two libraries of functions have no objects, so neither a constructor nor an operator.
        expect({ LuaHelper.New, ReportManager.New, LuaHelper.__tostring, ReportManager.__eq, UIHelper.__tostring ~= nil }, { [5] = true })
        expectError("function expected", SDKManager.CallBackFunctionString)
        expectError("function expected", SDKManager.CallBackFunctionString, 1)
        expectError("table expected", SDKManager.CallBackFunctionString, print, 1)

        -- The two callback types of classes that the scripts do not see have tables of their own, and nothing else in them.
        for _, holder in ipairs { { ScreenShot, "FinishedCallback" }, { CSSocket, "SocketErrorClose" } } do
            local names = {}
            for name in pairs(holder[1]) do names[#names + 1] = name end
            expect({ names, type(holder[1][holder[2]](print)) }, { { holder[2] }, "userdata" })
        end
        -- A nil self still makes a callback that passes a first argument.
        local heard, sdk = {}, SDKManager.Instance
        sdk.onLoginSuccHandle = SDKManager.CallBackFunctionString(function(...) heard = { select("#", ...), (select(2, ...)) } end, nil)
        sdk:onLoginSucc("sid")
        waitUntil(function() return #heard > 0 end, 30)
        expect(heard, { 2, "sid" })
        """);

    [Fact]
    public void TheStartLogsOnceHowLongTheInterfaceTookToBuild()
    {
        const string Lead = "Register lua type cost time: ";
        // Single fails on a missing line as well as on a repeated one.
        var line = Assert.Single(Lines, line => line.Text.StartsWith(Lead, StringComparison.Ordinal));
        Assert.Equal(LogLevel.Info, line.Level);
        // What follows the lead must be a bare number, or Parse throws. The invariant culture
        // reads its decimal point the same way on any machine.
        Assert.InRange(float.Parse(line.Text[Lead.Length..], CultureInfo.InvariantCulture), 0, 60);
    }

    /// <summary>
    /// Wraps text in a Lua long bracket, where quotes, backslashes, line breaks and "]]" need no
    /// escape. The text must not contain "]==]", which would end the string early. Lua drops a line
    /// break that comes directly after the opening bracket.
    /// </summary>
    static string Quoted(string text) => "[==[" + text + "]==]";
}
