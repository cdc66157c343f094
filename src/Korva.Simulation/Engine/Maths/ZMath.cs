using System.Runtime.CompilerServices;

namespace Korva.Share;

/// <summary>The simulation's arithmetic: tolerant comparison, rounding, vectors, selection and the seeded draws.</summary>
public static partial class ZMath
{
    public static readonly float Epsilon = 0.001f;

    /// <summary>0 when the two are within <see cref="Epsilon"/> of each other, else the sign of their difference.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int cmpf(float a, float b) => MathF.Abs(a - b) < Epsilon ? 0 : a > b ? 1 : -1;

    public static int cmpf(int a, int b) => a == b ? 0 : a > b ? 1 : -1;

    public static int sign(float val) => cmpf(val, 0f);

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    /// <remarks>Anything but a half is rounded by adding a half in single precision, as the replays expect: so the float just
    /// below 0.5 comes to 1.</remarks>
    public static float round(float a)
    {
        double whole = Math.Truncate((double)a), fraction = a - whole;
        if (a >= 0)
            return fraction != 0.5 ? MathF.Floor(a + 0.5f) : (float)(whole % 2 == 0 ? whole : whole + 1);
        return fraction != -0.5 ? MathF.Ceiling(a - 0.5f) : (float)(whole % 2 == 0 ? whole : whole - 1);
    }

    /// <summary><paramref name="a"/> rounded to a multiple of the step <paramref name="b"/>, and at least one step.</summary>
    public static float roundWithMinStep(float a, float b)
    {
        float rounded = round(a / b) * b;
        return rounded < b ? b : rounded;
    }

    public static Range range(float a, float b) => a < b ? new(a, b) : new(b, a);
}
