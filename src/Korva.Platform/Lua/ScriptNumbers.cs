namespace Korva.Platform.Lua;

/// <summary>
/// The numbers from a script that a setter or a function without a result takes. Given any other, the wrapper does nothing, and
/// the target keeps what it had: a NaN, or a place, turn, scale, size or colour with a part that is NaN or infinite. A single
/// number may be infinite: a value or a bound that the member clamps, a wait without end.
/// </summary>
public static class ScriptNumbers
{
    public static bool Usable(float number) => !float.IsNaN(number);

    public static bool Usable(double number) => !double.IsNaN(number);

    public static bool Usable(Vector2 vector) => vector.AllFinite;

    public static bool Usable(Vector3 vector) => vector.AllFinite;

    public static bool Usable(Vector4 vector) => vector.AllFinite;

    public static bool Usable(Quaternion rotation) => rotation.AllFinite;

    public static bool Usable(Color color) => color.AllFinite;
}
