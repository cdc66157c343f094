/*
 * Converts host values to Lua values, each as one new stack entry. Push settles the common kinds
 * by type and hands the rest to PushObject, which chooses between text, a value from the registry,
 * a number and a host object.
 */
using System.Buffers;
using System.Text;
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

public readonly partial struct LuaStack
{
    /// <summary>
    /// Lua numbers are doubles: 9007199254740993, one above this limit, would round to
    /// 9007199254740992.
    /// </summary>
    const long LargestExactInteger = 1L << 53;

    /// <summary>Pushes a host function's only result and gives the count to return.</summary>
    public int Return<T>(T value)
    {
        Push(value);
        return 1;
    }

    /// <summary>Pushes a value by its kind. For a value type the tests fold away, and nothing is boxed.</summary>
    public void Push<T>(T value)
    {
        switch (value)
        {
            case null: lua_pushnil(L); break;
            case bool flag: lua_pushboolean(L, flag ? 1 : 0); break;
            case int number: lua_pushnumber(L, number); break;
            case float number: lua_pushnumber(L, number); break;
            case double number: lua_pushnumber(L, number); break;
            case Vector2 v: PushFields(State.Runtime.Vector2, "xy"u8, [v.X, v.Y]); break;
            case Vector3 v: PushFields(State.Runtime.Vector3, "xyz"u8, [v.X, v.Y, v.Z]); break;
            case Vector4 v: PushFields(State.Runtime.Vector4, "xyzw"u8, [v.X, v.Y, v.Z, v.W]); break;
            case Quaternion q: PushFields(State.Runtime.Quaternion, "xyzw"u8, [q.X, q.Y, q.Z, q.W]); break;
            case Color c: PushFields(State.Runtime.Color, "rgba"u8, [c.R, c.G, c.B, c.A]); break;
            // A null array counts as length 0 and arrives as an empty string, not as nil.
            case LuaByteBuffer { Bytes: var bytes }: lua_pushlstring(L, bytes, bytes?.Length ?? 0); break;
            default: PushObject(value); break;
        }
    }

    void PushObject(object value)
    {
        switch (value)
        {
            case string or char: PushText(value.ToString()!); break;
            case LuaHandle handle: lua_rawgeti(L, Registry, handle.Entry.Reference); break;
            // This must precede the next enum case, which would push a number. Interning gives
            // equal members one box, and so one identity in scripts.
            case System.Enum member when State.Classes.IsDeclared(member.GetType()):
                State.Objects.Push(this, State.Classes.Intern(member));
                break;
            case System.Enum or byte or sbyte or short or ushort or uint or decimal:
            // A long or ulong beyond the limit falls through to the default and keeps its digits
            // as a host object, which Long can read back.
            case long and >= -LargestExactInteger and <= LargestExactInteger:
            case ulong and <= LargestExactInteger: lua_pushnumber(L, Convert.ToDouble(value)); break;
            default: State.Objects.Push(this, value); break;
        }
    }

    void PushText(string text)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        // The rented array may be longer than the text, so the true byte count goes along. The VM
        // copies the bytes before the array returns to the pool.
        lua_pushlstring(L, buffer, Encoding.UTF8.GetBytes(text, buffer));
        ArrayPool<byte>.Shared.Return(buffer);
    }
}
