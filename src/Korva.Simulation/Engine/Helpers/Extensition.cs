namespace Korva.Share;

/// <summary>Picks from lists, arrays and queues, and tests for membership.</summary>
public static class Extensition
{
    /// <summary>One seeded draw; null, without a draw, when there is nothing to pick from.</summary>
    public static T? RandomSelect<T>(this List<T>? list) => list is { Count: > 0 } ? list[ZMath.randomInt(list.Count, 0)] : default;

    /// <inheritdoc cref="RandomSelect{T}(List{T})"/>
    public static T? RandomSelect<T>(this T[]? array) => array is { Length: > 0 } ? array[ZMath.randomInt(array.Length, 0)] : default;

    public static T Last<T>(this List<T> list) => list[^1];

    /// <summary>Whether that very object is in the array.</summary>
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
}
