using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Korva.Client.Tests;

/// <summary>The real game, started as far as its scripts' Main, for tests written in Lua. ScriptedGame.lua lists their helpers.</summary>
public class ScriptedGame : TestGame
{
    public const string MainScript = "Lua/Main.lua";

    const int MostFrames = 20_000;

    readonly LuaFunction begin, resume;

    /// <summary>Starts on a <see cref="Bare"/> set-up.</summary>
    public ScriptedGame(params (string Path, string Text)[] files) : this(Bare(files))
    {
    }

    /// <summary>Starts with the game's own scripts, unless the overlay replaces them.</summary>
    public ScriptedGame(GameSetup setup) : base(setup)
    {
        try
        {
            StepUntil(() => AppFacade.Instance.LuaMgr is { HasRunMain: true }, mostFrames: 300);
            object?[] library = Lua.DoString(File.ReadAllText(Repository.Beside("ScriptedGame.lua")), "ScriptedGame.lua");
            (begin, resume) = ((LuaFunction)library[0]!, (LuaFunction)library[1]!);
            ScriptBindings.ScriptInterface.Register(Lua);
            ScriptBindings.ScriptInterface.RegisterCallbacks();
            Lua.SetGlobal("takeErrors", Lua.Expose("takeErrors", stack => stack.Return(string.Join('\n', TakeErrors()))));
        }
        catch
        {
            World.Dispose();
            throw;
        }
    }

    public LuaState Lua => AppFacade.Instance.LuaMgr!.LuaState!;

    /// <summary>A set-up with these files laid over the content, and a Main that only clears the screen.</summary>
    public static GameSetup Bare(params (string Path, string Text)[] files)
    {
        var overlay = files.ToDictionary(file => file.Path, file => file.Text);
        overlay.TryAdd(MainScript, "function Main() LuaHelper.Find('HotupdateUI'):Destroy() end");
        return new() { Overlay = overlay };
    }

    /// <summary>Runs a script to its end, stepping frames while it waits. Its errors name the line of the calling test.</summary>
    public void Run(string script, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        begin.Call(new string('\n', Math.Max(0, line - (script.Contains('\n') ? 0 : 1))) + script, Path.GetFileName(file));
        StepUntil(() => resume.CallForResults()[0] is true, MostFrames);
    }

    /// <summary>Runs a script file that lies beside the calling test.</summary>
    public void RunFile(string name, [CallerFilePath] string caller = "") => Run(File.ReadAllText(Repository.Beside(name, caller)), name, 0);

    /// <summary>The value of a Lua expression: null, bool, double, string, a handle or a host object.</summary>
    public T Get<T>(string expression) => (T)Lua.DoString($"return {expression}").FirstOrDefault()!;

    /// <summary>Waits for another thread or a peer. The frames take no game time, so none of the game's time limits runs out.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed < Patience, $"Still waiting for: {what}");
            World.Step(0);
        }
    }

    /// <inheritdoc cref="Await(Func{bool}, string)"/>
    public void Await(string luaCondition) => Await(() => Get<object?>(luaCondition) is not (null or false), luaCondition);
}
