using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>The host objects that scripts hold: one userdata for each, carrying the number of its slot.</summary>
sealed unsafe class ObjectMap(int userdataTable)
{
    /// <summary>A destroyed object leaves its type behind, so that arguments can still be checked.</summary>
    public readonly record struct Slot(object? Value, Type? Type);

    record struct Userdata(uint Mark, int Slot);

    const uint OurMark = 0x4B6F7276;

    readonly List<Slot> slots = [];
    readonly Stack<int> free = [];
    readonly Dictionary<object, int> slotOf = new(ReferenceEqualityComparer.Instance);
    int sweepPosition;

    public int Count => slots.Count - free.Count;

    public void Push(LuaStack stack, object value)
    {
        nint l = stack.L;
        if (IsDestroyed(value))
        {
            lua_pushnil(l);
            return;
        }

        lua_rawgeti(l, Registry, userdataTable);
        if (!TryPushKnown(l, value))
        {
            var metatable = stack.State.Classes.For(value.GetType()).Metatable;
            var userdata = (Userdata*)lua_newuserdata(l, sizeof(Userdata));
            *userdata = new(OurMark, Add(value));
            stack.Push(metatable);
            lua_setmetatable(l, -2);
            lua_pushvalue(l, -1);
            lua_rawseti(l, -3, userdata->Slot);
        }
        lua_remove(l, -2);
    }

    /// <summary>The slot of the value at a position; its type is null when that is no host object.</summary>
    public Slot At(nint l, int index)
    {
        var userdata = UserdataAt(l, index);
        if (userdata is null) return default;
        var slot = slots[userdata->Slot];
        return IsDestroyed(slot.Value) ? slot with { Value = null } : slot;
    }

    /// <summary>The collection hook: the scripts have let go of the userdata at a position.</summary>
    public void Release(nint l, int index)
    {
        var userdata = UserdataAt(l, index);
        if (userdata is null) return;
        Empty(userdata->Slot);
        free.Push(userdata->Slot);
        userdata->Mark = 0;
    }

    /// <summary>
    /// Lets go of destroyed objects. A window holds its script's functions, which hold the window: neither collector
    /// can see that whole cycle, so it is cut here.
    /// </summary>
    public void SweepDestroyed(int most)
    {
        for (int left = Math.Min(most, slots.Count); left > 0; left--)
        {
            sweepPosition = (sweepPosition + 1) % slots.Count;
            if (IsDestroyed(slots[sweepPosition].Value)) Empty(sweepPosition);
        }
    }

    static bool IsDestroyed(object? value) => value is Destructible { IsDestroyed: true };

    static Userdata* UserdataAt(nint l, int index)
    {
        if (lua_type(l, index) != LuaType.Userdata || lua_objlen(l, index) != sizeof(Userdata)) return null;
        var userdata = (Userdata*)lua_touserdata(l, index);
        return userdata->Mark == OurMark ? userdata : null;
    }

    bool TryPushKnown(nint l, object value)
    {
        if (!slotOf.TryGetValue(value, out int slot)) return false;
        lua_rawgeti(l, -1, slot);
        if (lua_type(l, -1) != LuaType.Nil) return true;

        // The userdata is dead and its hook has yet to run; the object takes a new slot.
        lua_settop(l, -2);
        return false;
    }

    int Add(object value)
    {
        if (!free.TryPop(out int slot))
        {
            slot = slots.Count;
            slots.Add(default);
        }
        slots[slot] = new(value, value.GetType());
        return slotOf[value] = slot;
    }

    void Empty(int slot)
    {
        if (slots[slot].Value is { } value && slotOf.GetValueOrDefault(value, -1) == slot) slotOf.Remove(value);
        slots[slot] = slots[slot] with { Value = null };
    }
}
