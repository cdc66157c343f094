using System.Text;
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>A Lua 5.1 virtual machine with its bridge to the host. It belongs to one thread.</summary>
public sealed partial class LuaState : IDisposable
{
    /// <summary>Every Lua → C# → Lua round takes native stack, whose overflow would end the process.</summary>
    const int MaxNesting = 100;
    const int SweptPerFrame = 256;
    const string ScriptSuffix = ".lua";

    readonly Func<string, byte[]?> readScript;
    readonly nint main;
    nint running;
    int nesting;

    /// <param name="readScript">Gives the source of a script such as "Logic/Login", or null.</param>
    public LuaState(Func<string, byte[]?> readScript)
    {
        this.readScript = readScript;
        LuaNative.Load();
        running = main = luaL_newstate();
        if (main == 0) throw new LuaException("not enough memory for a Lua state");
        luaL_openlibs(main);

        ErrorHandler = Anchor(LuaRuntime.ErrorHandlerSource);
        Objects = new(Anchor("return setmetatable({}, { __mode = 'v' })"u8));
        Runtime = new(this);
        Classes = new(this);

        CompileIfSound();
    }

    public bool IsClosed { get; private set; }

    /// <summary>The script values that the host holds plus the host objects that the scripts hold.</summary>
    public int HandleCount => Handles.Count + Objects.Count;

    public LuaClasses Classes { get; }

    internal HandleTable Handles { get; } = new();

    internal ObjectMap Objects { get; }

    internal LuaRuntime Runtime { get; }

    internal int ErrorHandler { get; }

    /// <summary>The stack of the coroutine that is calling the host, or else the main one.</summary>
    internal LuaStack Stack => new(this, running, null);

    /// <summary>The global of a name such as "Network.OnReply", or null.</summary>
    public object? GetGlobal(string name) => Runtime.Lookup.Evaluate(static (stack, index) => stack.Any(index), name);

    public void SetGlobal(string name, object? value) => Runtime.Globals[name] = value;

    public LuaFunction? GetFunction(string name) => GetGlobal(name) as LuaFunction;

    public LuaTable NewTable() => (LuaTable)Runtime.NewTable.CallForResults()[0]!;

    /// <summary>Opens installed native modules. Afterwards <c>require</c> finds only the game's scripts.</summary>
    public void OpenLibraries(params string[] names) => Runtime.OpenLibraries.Call([.. names]);

    /// <summary>Makes a name that <c>require</c> answers with an empty table.</summary>
    public void OpenEmptyLibrary(string name) => ((LuaTable)GetGlobal("package.loaded")!)[name] = NewTable();

    public object?[] DoString(string source, string name = "chunk") =>
        Compile(Encoding.UTF8.GetBytes(source), name).CallForResults();

    /// <summary>Runs a script, every time it is asked to, and returns its results.</summary>
    public object?[] DoFile(string name) =>
        (LoadScript(name) ?? throw new LuaException($"cannot open {name}: no such script")).CallForResults();

    /// <summary>Drops what is left on the main stack; only between calls, when no script is running.</summary>
    public void EmptyStack()
    {
        if (IsClosed || nesting > 0) return;
        lua_settop(main, 0);
    }

    /// <summary>The per-frame housekeeping: releases some of what either side has let go of.</summary>
    public void ReleaseUnused()
    {
        if (IsClosed) return;
        Objects.SweepDestroyed(SweptPerFrame);
        Handles.ReleaseAbandoned(running);
    }

    /// <summary>A full collection of both heaps, since each keeps garbage of the other alive.</summary>
    public void CollectGarbage()
    {
        if (IsClosed) return;
        Objects.SweepDestroyed(int.MaxValue);
        Runtime.Collect.Call();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Handles.ReleaseAbandoned(running);
        Runtime.Collect.Call();
    }

    /// <summary>Closes the VM; when a script asks for that, as soon as the outermost call has returned.</summary>
    public void Dispose()
    {
        if (IsClosed) return;
        IsClosed = true;
        if (nesting == 0) Close();
    }

    internal LuaFunction? LoadScript(string name)
    {
        string path = name.EndsWith(ScriptSuffix, StringComparison.Ordinal) ? name[..^ScriptSuffix.Length] : name;
        return readScript(path) is { } source ? Compile(source, path + ScriptSuffix) : null;
    }

    internal LuaFunction Compile(ReadOnlySpan<byte> source, string name)
    {
        ObjectDisposedException.ThrowIf(IsClosed, this);
        int status = luaL_loadbuffer(running, source, source.Length, "@" + name);
        object? result = Stack.Pop();
        return status == 0 ? (LuaFunction)result! : throw new LuaException($"{result}");
    }

    internal void Enter()
    {
        if (nesting == MaxNesting) throw new LuaException("C stack overflow: calls between scripts and host nest too deeply");
        nesting++;
    }

    internal void Leave()
    {
        if (--nesting == 0 && IsClosed) Close();
    }

    /// <summary>Runs a chunk before protected calls are possible, and keeps its result in the registry.</summary>
    int Anchor(ReadOnlySpan<byte> source)
    {
        luaL_loadbuffer(main, source, source.Length, "=bridge");
        lua_pcall(main, 0, 1, 0);
        return luaL_ref(main, Registry);
    }

    /// <summary>
    /// Turns the trace compiler off unless the VM is LuaJIT's maintained build, which alone has <c>jit.prngstate</c>. The
    /// compiler of the other LuaJIT that Debian 12 ships now and then makes a recursive pairs() loop lose keys, so that a
    /// table that the scripts encode as JSON loses fields; its interpreter is sound.
    /// </summary>
    void CompileIfSound()
    {
        if (DoString("if not jit.prngstate then jit.off() end return jit.status()")[0] is true) return;
        Log.Warning($"the scripts are interpreted, since this LuaJIT ({DoString("return jit.version")[0]}) compiles them unsoundly");
    }

    void Close()
    {
        lua_close(main);
        foreach (var binding in bindings) binding.Dispose();
    }
}
