/*
 * Binds the LuaJIT functions that the bridge calls, along with the Lua 5.1 constants they take.
 * The first group of imports makes a normal transition to native code, since calls such as
 * lua_pcall can run scripts that call the host. The second skips it, which holds up the .NET
 * garbage collector while a call runs, so only short calls that never re-enter C# belong there.
 */
using System.Runtime.InteropServices;

namespace Korva.Platform.Lua;

/// <summary>The part of the VM's C interface that cannot raise a Lua error, which must never unwind through a C# frame.</summary>
/// <remarks>Only calls that never run the collector, and so never come back into C#, may suppress the GC transition.</remarks>
static unsafe partial class LuaNative
{
    public const int Registry = -10000;
    /// <summary>
    /// Lua 5.1 counts a function's upvalues downward from here, so the second would be -10004.
    /// </summary>
    public const int FirstUpvalue = -10003;
    public const int AllResults = -1;

    const string Library = "libluajit-5.1.so.2";
    const int BindNow = 0x2;
    const int ShareSymbols = 0x100;

    /// <summary>Loads the VM with its symbols shared, since the native Lua modules do not link against it.</summary>
    public static void Load()
    {
        // dlopen reports failure as zero; the flags resolve the symbols at once and offer them to
        // libraries loaded later.
        if (dlopen(Library, BindNow | ShareSymbols) == 0)
            throw new DllNotFoundException($"{Library} could not be loaded: LuaJIT must be installed");
    }

    [LibraryImport("libdl.so.2", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string file, int mode);

    /// <summary>
    /// Compiles without running: 0 means that a function is now on the stack, anything else that an
    /// error message is.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int luaL_loadbuffer(nint l, ReadOnlySpan<byte> source, nint length, string name);

    [LibraryImport(Library)] public static partial nint luaL_newstate();
    [LibraryImport(Library)] public static partial void luaL_openlibs(nint l);
    [LibraryImport(Library)] public static partial void lua_close(nint l);
    /// <summary>
    /// Takes the function and its arguments off the stack; a nonzero return leaves one error value
    /// in place of the results.
    /// </summary>
    [LibraryImport(Library)] public static partial int lua_pcall(nint l, int arguments, int results, int handler);
    /// <summary>
    /// Pops the value it stores, which is why HandleTable pushes a copy first.
    /// </summary>
    [LibraryImport(Library)] public static partial int luaL_ref(nint l, int table);
    [LibraryImport(Library)] public static partial void luaL_unref(nint l, int table, int reference);
    [LibraryImport(Library)] public static partial void luaL_traceback(nint l, nint of, nint message, int level);
    /// <summary>
    /// Turns a number into a string in its own stack slot. The pointer belongs to the VM and may be
    /// used only while that string is still referenced there.
    /// </summary>
    [LibraryImport(Library)] public static partial byte* lua_tolstring(nint l, int index, out nint length);
    /// <summary>
    /// Copies the bytes into the VM, so the caller may reuse its buffer at once.
    /// </summary>
    [LibraryImport(Library)] public static partial void lua_pushlstring(nint l, ReadOnlySpan<byte> bytes, nint length);
    [LibraryImport(Library)] public static partial void lua_pushcclosure(nint l, delegate* unmanaged<nint, int> function, int upvalues);
    [LibraryImport(Library)] public static partial void lua_createtable(nint l, int items, int fields);
    [LibraryImport(Library)] public static partial void* lua_newuserdata(nint l, nint size);

    [LibraryImport(Library), SuppressGCTransition] public static partial int lua_gettop(nint l);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_settop(nint l, int top);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_insert(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_remove(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial LuaType lua_type(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial double lua_tonumber(nint l, int index);
    /// <summary>
    /// Gives 0 for nil and false alone; the number 0 counts as true.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition] public static partial int lua_toboolean(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial void* lua_touserdata(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial nint lua_topointer(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial nint lua_objlen(nint l, int index);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_pushnil(nint l);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_pushnumber(nint l, double number);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_pushboolean(nint l, int value);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_pushlightuserdata(nint l, nint pointer);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_pushvalue(nint l, int index);
    /// <summary>
    /// Raw access passes over metamethods, so no script code runs inside these calls.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_rawget(nint l, int table);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_rawset(nint l, int table);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_rawgeti(nint l, int table, int key);
    [LibraryImport(Library), SuppressGCTransition] public static partial void lua_rawseti(nint l, int table, int key);
    [LibraryImport(Library), SuppressGCTransition] public static partial int lua_setmetatable(nint l, int index);
    /// <summary>
    /// Pops a key and pushes the next key with its value, or pushes nothing and returns 0 at the
    /// end. A nil key starts the walk.
    /// </summary>
    [LibraryImport(Library), SuppressGCTransition] public static partial int lua_next(nint l, int table);
}
