/*
 * Converts script tables to vectors, quaternions and colours, and builds such tables. The public
 * readers pass their field letters to Fields, where a letter's position decides which Vector4
 * component gets its number; PushFields goes the other way. Both access fields raw, bypassing
 * metatables.
 */
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

// Vectors cross as tables with one-letter fields. Any table with numbers at x and y is one; a missing z or w is 0.
public readonly partial struct LuaStack
{
    public Vector2 Vector2(int index) => Fields(index, "xy"u8, nameof(Vector2)).AsVector2();

    public Vector3 Vector3(int index) => Fields(index, "xyz"u8, nameof(Vector3)).AsVector3();

    public Vector4 Vector4(int index) => Fields(index, "xyzw"u8, nameof(Vector4));

    public Quaternion Quaternion(int index) => Fields(index, "xyzw"u8, nameof(Quaternion)).AsQuaternion();

    /// <summary>
    /// {r=1, g=0.5} reads as (1, 0.5, 0, 1): a missing alpha means opaque.
    /// </summary>
    public Color Color(int index) => Maths.Color.FromVector(Fields(index, "rgba"u8, nameof(Color), new(0, 0, 0, 1)));

    object? VectorAs(int index, Type type) =>
        type == typeof(Vector2) ? Vector2(index) : type == typeof(Vector3) ? Vector3(index) : null;

    /// <summary>
    /// The index must be positive, since the pushed key would shift a negative one.
    /// </summary>
    Vector4 Fields(int index, ReadOnlySpan<byte> names, string expected, Vector4 values = default)
    {
        const int Required = 2;
        if (TypeAt(index) != LuaType.Table) throw Mismatch(index, expected);
        for (int field = 0; field < names.Length; field++)
        {
            lua_pushlstring(L, names[field..], 1);
            lua_rawget(L, index);
            var type = TypeAt(-1);
            if (type == LuaType.Number) values[field] = (float)lua_tonumber(L, -1);
            lua_settop(L, -2);
            // Nil passes only from the third field on; z = "1" throws, as strings are not
            // converted.
            if (type != LuaType.Number && (field < Required || type != LuaType.Nil)) throw Mismatch(index, expected);
        }
        return values;
    }

    /// <summary>
    /// Leaves the table on top; values needs at least one number per letter.
    /// </summary>
    void PushFields(LuaTable metatable, ReadOnlySpan<byte> names, ReadOnlySpan<float> values)
    {
        lua_createtable(L, 0, names.Length);
        for (int field = 0; field < names.Length; field++)
        {
            lua_pushlstring(L, names[field..], 1);
            lua_pushnumber(L, values[field]);
            lua_rawset(L, -3);
        }
        Push(metatable);
        lua_setmetatable(L, -2);
    }
}
