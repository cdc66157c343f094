/*
 * Throws nine kinds of nonsense at the scripted members of the classes in the table, then checks
 * that the game runs on and that no file lands outside its folders. Reflection writes one Lua
 * try(...) call per member, and a single script defines try, runs the calls and waits for what
 * they set going. The functions that end the game are left out of the sweep and called last, since
 * a quitting world would spoil the checks before them.
 */
using System.Reflection;
using System.Text;
using Korva.Client.Net;

namespace Korva.Client.Tests.App;

/// <summary>Every function and variable of the script classes that reach the host, the network and the disk, given nonsense.</summary>
public sealed class HostileScriptTests() : ScriptedGame(("Prefabs/UI/Test/Card.template", """{ "children": [{ "name": "Title" }] }"""))
{
    /// <summary>How the scripts reach each class's objects; a static class needs none.</summary>
    static readonly (Type Type, string? Instance)[] Classes =
    [
        (typeof(LuaHelper), null), (typeof(PlatformHelper), null), (typeof(SDKManager), "SDKManager.Instance"),
        (typeof(GSNetManager), "LuaHelper.GetGSNetManager()"), (typeof(NetManager), "LuaHelper.GetGSNetManager()"),
        (typeof(NetworkManager), "Engine.Application.GetManager(NetworkManager)"),
        (typeof(WebSocketManager), "LuaHelper.GetWebSocketManager()"),
        (typeof(ResourceManager), "Engine.Application.GetManager(ResourceManager)"),
    ];

    /// <summary>What ends the game when it works; it is called last.</summary>
    static readonly string[] Quitting = ["quitGame", "RestartApp", "InitFailedExit", "ExitSDK"];

    /// <summary>
    /// Each entry is Lua source that loadstring compiles anew for each member, so a table changed
    /// by one member does not reach the next. A real nil in the list would end ipairs at once.
    /// </summary>
    const string Nonsense = """{ "nil", "-1", "0/0", "1e300", "'../../outside'", "('x'):rep(100000)", "{}", "true", "print" }""";

    [Fact]
    public void NoArgumentsHurtTheGame()
    {
        var calls = new StringBuilder();
        foreach (var (type, instance) in Classes)
        {
            foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                if (member.GetCustomAttribute<ScriptedAttribute>() is null || Quitting.Contains(member.Name)) continue;
                bool isStatic = member is MethodInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true } or FieldInfo { IsStatic: true };
                string self = isStatic || instance is null ? type.Name : instance;
                // An arity of -1 marks a field or property, which try assigns instead of calling.
                string arity = member is MethodInfo method ? $"{method.GetParameters().Length}" : "-1";
                calls.AppendLine($"try({self}, '{member.Name}', {arity}, {(isStatic ? "false" : "true")})");
            }
        }
        // Only methods have to exist on the Lua side. An instance method is called on the real
        // object and again with the nonsense as self, and pcall swallows the refusals. unpack
        // needs its bounds, or nil arguments would shorten the list. With nine values per member,
        // tried passes 1000 only from 112 members on, so a sweep that finds too few fails.
        Run($$"""
            local nonsense = {{Nonsense}}
            local tried = 0
            function try(self, name, arity, isMethod)
                assert(self ~= nil and self[name] ~= nil or arity < 0, name)
                for _, each in ipairs(nonsense) do
                    local value = loadstring("return " .. each)()
                    if arity < 0 then
                        pcall(function() self[name] = value end)
                    else
                        local arguments = {}
                        for index = 1, arity do arguments[index] = value end
                        local function call(...) return self[name](...) end
                        if isMethod then pcall(call, self, unpack(arguments, 1, arity)) pcall(call, value, unpack(arguments, 1, arity))
                        else pcall(call, unpack(arguments, 1, arity)) end
                    end
                    tried = tried + 1
                end
            end
            {{calls}}
            assert(tried > 1000, tried)
            waitSeconds(6)
            """);
        TakeErrors();
        Assert.False(World.IsQuitting);
        Assert.False(File.Exists(Path.Combine(Settings.Current.Data, "../../outside")));
        Assert.False(File.Exists(Path.GetFullPath("../../outside")));

        // Arguments that fit no overload must be refused without quitting. The plain quitGame()
        // then does quit, which shows that IsQuitting would have betrayed an earlier quit.
        Run("""
            for _, name in ipairs { "quitGame", "RestartApp" } do expectError("no overload", PlatformHelper[name], 1, "../x") end
            for _, name in ipairs { "InitFailedExit", "ExitSDK" } do expectError("no overload", SDKManager[name], {}) end
            wait(3)
            """);
        Assert.False(World.IsQuitting);
        Run("PlatformHelper.quitGame()");
        Step(2);
        Assert.True(World.IsQuitting);
    }
}
