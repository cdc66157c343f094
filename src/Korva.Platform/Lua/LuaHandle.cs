namespace Korva.Platform.Lua;

/// <summary>Keeps a script value alive for as long as the host holds the handle. One value has one handle.</summary>
public class LuaHandle
{
    internal LuaHandle(LuaState state, HandleTable.Entry entry) => (State, Entry) = (state, entry);

    ~LuaHandle() => State.Handles.ScheduleRelease(Entry);

    public LuaState State { get; }

    internal HandleTable.Entry Entry { get; }
}
