/*
 * Names the outcomes of cmpf, which takes floats less than 0.001 apart as equal, so the strict
 * tests reject near-ties and the inclusive ones accept them.
 */
using System.Runtime.CompilerServices;

namespace Korva.Share;

/// <summary>The tolerant comparison of <see cref="ZMath.cmpf(float, float)"/>, in words.</summary>
public static class Tolerance
{
    /// <summary>
    /// 0.9995 is not below 1, as the two count as equal.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsBelow(this float value, float bound) => ZMath.cmpf(value, bound) < 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAtMost(this float value, float bound) => ZMath.cmpf(value, bound) <= 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAbove(this float value, float bound) => ZMath.cmpf(value, bound) > 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsAtLeast(this float value, float bound) => ZMath.cmpf(value, bound) >= 0;

    public static bool IsAbout(this float value, float other) => ZMath.cmpf(value, other) == 0;

    /// <summary>
    /// The tolerance widens both ends: for 0 to 1, -0.0005 and 1.0005 pass.
    /// </summary>
    public static bool IsBetween(this float value, float low, float high) => value.IsAtLeast(low) && value.IsAtMost(high);
}
