using System.Runtime.InteropServices;

namespace Korva.Share;

/// <summary>Sorts short lists in place, keeping equals in order.</summary>
/// <remarks>
/// Tolerant equality is not transitive, so the outcome depends on the algorithm: a replay needs one that never changes.
/// </remarks>
public static class StableSort
{
    public static void Sort<T>(List<T> items, Comparison<T> compare) => Sort(CollectionsMarshal.AsSpan(items), compare);

    public static void Sort<T>(Span<T> items, Comparison<T> compare) =>
        Sort(items, compare, static (a, b, compare) => compare(a, b));

    public static void SortBy<T, TState>(List<T> items, TState state, Func<T, TState, float> key) =>
        Sort(CollectionsMarshal.AsSpan(items), (state, key),
            static (a, b, by) => ZMath.cmpf(by.key(a, by.state), by.key(b, by.state)));

    public static void SortByDescending<T>(List<T> items, Func<T, float> key) =>
        SortByDescending(items, key, static (item, key) => key(item));

    public static void SortByDescending<T, TState>(List<T> items, TState state, Func<T, TState, float> key) =>
        Sort(CollectionsMarshal.AsSpan(items), (state, key),
            static (a, b, by) => ZMath.cmpf(by.key(b, by.state), by.key(a, by.state)));

    public static void Sort<T, TState>(Span<T> items, TState state, Func<T, T, TState, int> compare)
    {
        for (int i = 1; i < items.Length; i++)
        {
            var item = items[i];
            int slot = i;
            for (; slot > 0 && compare(items[slot - 1], item, state) > 0; slot--)
                items[slot] = items[slot - 1];
            items[slot] = item;
        }
    }
}
