using System.Collections.Concurrent;
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>The script values that the host holds, each anchored in the VM's registry until its handle is collected.</summary>
sealed class HandleTable
{
    public readonly record struct Entry(nint Address, int Reference);

    readonly Dictionary<nint, WeakReference<LuaHandle>> byAddress = [];
    readonly ConcurrentQueue<Entry> abandoned = new();

    public int Count { get; private set; }

    public LuaHandle HandleOf(LuaStack stack, int index)
    {
        nint address = lua_topointer(stack.L, index);
        if (Find(address) is { } known) return known;

        lua_pushvalue(stack.L, index);
        var entry = new Entry(address, luaL_ref(stack.L, Registry));
        var handle = stack.TypeAt(index) switch
        {
            LuaType.Function => new LuaFunction(stack.State, entry),
            LuaType.Table => new LuaTable(stack.State, entry),
            _ => new LuaHandle(stack.State, entry),
        };
        byAddress[address] = new(handle);
        Count++;
        return handle;
    }

    /// <summary>Called on the finalizer's thread, which must not touch the VM.</summary>
    public void ScheduleRelease(Entry entry) => abandoned.Enqueue(entry);

    public void ReleaseAbandoned(nint l)
    {
        while (abandoned.TryDequeue(out var entry))
        {
            // The value may have been given a new handle since this one died.
            if (Find(entry.Address) is null) byAddress.Remove(entry.Address);
            luaL_unref(l, Registry, entry.Reference);
            Count--;
        }
    }

    LuaHandle? Find(nint address) =>
        byAddress.TryGetValue(address, out var weak) && weak.TryGetTarget(out var handle) ? handle : null;
}
