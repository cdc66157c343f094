using System.Globalization;
using Quaternion = System.Numerics.Quaternion;
using Vector3 = System.Numerics.Vector3;

namespace Korva.Share;

/// <summary>Picks from lists, arrays and queues, tests for membership, and carries points between the pitch and 3D space.</summary>
/// <remarks>
/// A pitch point (x, y) is the 3D point (x, 0, y), with height along 3D y. The 3D helpers are plain static methods, so that
/// they never compete with the display's extension methods of the same names; so are the queue helpers, which the queue's own
/// methods of those names would hide. The two helpers over an animator's state are the display's alone
/// (<c>DisplayExtensition</c>), since the simulation has no animator to read.
/// </remarks>
public static class Extensition
{
    /// <summary>Below this squared distance apart, two 3D points are the same.</summary>
    const float SameSpotSqrDistance = 0.01f;

    /// <summary>One seeded draw; null, without a draw, when there is nothing to pick from.</summary>
    public static T? RandomSelect<T>(this List<T>? list) => list is { Count: > 0 } ? list[ZMath.randomInt(list.Count, 0)] : default;

    /// <inheritdoc cref="RandomSelect{T}(List{T})"/>
    public static T? RandomSelect<T>(this T[]? array) => array is { Length: > 0 } ? array[ZMath.randomInt(array.Length, 0)] : default;

    public static T Last<T>(this List<T> list) => list[^1];

    /// <summary>Whether that very object is in the array.</summary>
    public static bool isArrayInclude(this object?[]? array, object? el) => isArrayInclude<object>(array, el);

    /// <inheritdoc cref="isArrayInclude(object[], object)"/>
    public static bool isArrayInclude<T>(this ReadOnlySpan<T?> items, T? el) where T : class
    {
        foreach (var item in items)
        {
            if (item is not null && ReferenceEquals(item, el))
                return true;
        }
        return false;
    }

    public static bool isArrayInclude(this int[]? array, int el) => array.AsSpan().Contains(el);

    /// <summary>Removes the front item, and tells whether there was one that is not null.</summary>
    public static bool TryDequeue<T>(Queue<T> queue, out T? result) => queue.TryDequeue(out result) && result is not null;

    /// <summary>The front item, left in the queue; false when it is null.</summary>
    public static bool TryPeek<T>(Queue<T> queue, out T? result) => queue.TryPeek(out result) && result is not null;

    public static Vector3 ToVector3(Vector2 vec) => new(vec.x, 0, vec.y);

    public static Vector2 ToVector2(Vector3 vec) => new(vec.X, vec.Z);

    public static Vector3 GetProjectOnGround(Vector3 vec) => vec with { Y = 0 };

    public static float SqrDistanceXZ(Vector3 src, Vector3 dis)
    {
        float dx = src.X - dis.X, dz = src.Z - dis.Z;
        return dx * dx + dz * dz;
    }

    public static float DistanceXZ(Vector3 src, Vector3 dis) => MathF.Sqrt(SqrDistanceXZ(src, dis));

    public static bool EqualTo(Vector3 self, Vector3 to) => (self - to).LengthSquared() < SameSpotSqrDistance;

    /// <summary>The heading of a rotation on the pitch: where it turns the 3D forward axis (0, 0, 1).</summary>
    public static Vector2 ToVector2(Quaternion rot) => ToVector2(Vector3.Transform(Vector3.UnitZ, rot));

    public static string ToFormatString(Vector3 vec) =>
        string.Format(CultureInfo.InvariantCulture, "({0:f4}, {1:f4}, {2:f4})", vec.X, vec.Y, vec.Z);

    /// <summary>W comes first.</summary>
    public static string ToFormatString(Quaternion rot) =>
        string.Format(CultureInfo.InvariantCulture, "({0:f2}, {1:f2}, {2:f2}, {3:f2})", rot.W, rot.X, rot.Y, rot.Z);
}
