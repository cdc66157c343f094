/*
 * Runs the two embedded Lua scripts of the bridge and keeps handles to what they return. The
 * constructor gives Bridge.lua three host functions, takes the globals table and Get from its
 * results, and looks up the other functions by name in its third result. Values.lua then supplies
 * the tables that LuaStack needs to push vectors, quaternions and colors.
 */
namespace Korva.Platform.Lua;

/// <summary>The half of the bridge that is written in Lua (Bridge.lua), because only Lua may raise errors.</summary>
sealed class LuaRuntime
{
    /// <summary>
    /// A zero byte joins message and traceback, so that one string carries both. Level 2 leaves the
    /// handler itself out of the trace, and sub(2) cuts the line break after the empty message.
    /// </summary>
    public static ReadOnlySpan<byte> ErrorHandlerSource => """
        local traceback, tostring = debug.traceback, tostring
        return function(problem) return tostring(problem) .. "\0" .. traceback("", 2):sub(2) end
        """u8;

    public readonly LuaFunction Get, Set, Lookup, Identity, NewTable, Reserve, Collect;
    public readonly LuaFunction Guard, OpenLibraries, NewClass, Module, Publish;
    public readonly LuaTable Globals, Vector2, Vector3, Vector4, Quaternion, Color;

    public LuaRuntime(LuaState state)
    {
        var loadScript = state.Unguarded("require", stack => stack.Return(state.LoadScript(stack.Text(1))));
        var release = state.Unguarded("__gc", stack =>
        {
            state.Objects.Release(stack.L, 1);
            return 0;
        });
        var logError = state.Unguarded("logError", static stack =>
        {
            Log.Error(stack.Text(1));
            return 0;
        });

        object?[] bridge = Compile(state, "Bridge.lua").CallForResults(loadScript, release, logError);
        Globals = (LuaTable)bridge[0]!;
        Get = (LuaFunction)bridge[1]!;
        // Exported calls through Get, so Get must be set by now. A field's name is also its key in
        // the Lua table.
        Guard = Exported(nameof(Guard));
        Set = Exported(nameof(Set));
        Lookup = Exported(nameof(Lookup));
        Identity = Exported(nameof(Identity));
        NewTable = Exported(nameof(NewTable));
        Reserve = Exported(nameof(Reserve));
        Collect = Exported(nameof(Collect));
        OpenLibraries = Exported(nameof(OpenLibraries));
        NewClass = Exported(nameof(NewClass));
        Module = Exported(nameof(Module));
        Publish = Exported(nameof(Publish));

        // The script must return its tables in the order of the assignment below.
        var values = Compile(state, "Values.lua").CallForResults().Cast<LuaTable>().ToArray();
        (Vector2, Vector3, Vector4, Quaternion, Color) = (values[0], values[1], values[2], values[3], values[4]);

        LuaFunction Exported(string name) => (LuaFunction)Get.CallForResults(bridge[2], name)[0]!;
    }

    static LuaFunction Compile(LuaState state, string name)
    {
        // The name is resolved within this type's namespace, as in Korva.Platform.Lua.Bridge.lua.
        using var stream = typeof(LuaRuntime).Assembly.GetManifestResourceStream(typeof(LuaRuntime), name)!;
        byte[] source = new byte[stream.Length];
        stream.ReadExactly(source);
        return state.Compile(source, name);
    }
}
