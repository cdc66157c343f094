namespace Korva.Share;

// The overloads with a state let the tick pass a static lambda in place of a closure.
public static partial class ZMath
{
    /// <summary>The item with the largest key, the earliest of equals; null for an empty list.</summary>
    public static T? max<T>(List<T> src, Func<T, float> func) where T : class => max(src, func, KeyOf);

    public static T? max<T, TState>(List<T> src, TState state, Func<T, TState, float> func) where T : class
    {
        T? best = null;
        float bestKey = float.MinValue;
        foreach (var item in src)
        {
            float key = func(item, state);
            if (cmpf(key, bestKey) > 0)
                (best, bestKey) = (item, key);
        }
        return best;
    }

    /// <summary>A new list of the <paramref name="num"/> items with the largest keys, largest first.</summary>
    public static List<T> maxn<T>(List<T> src, int num, Func<T, float> func) => maxn(src, num, func, KeyOf);

    public static List<T> maxn<T, TState>(List<T> src, int num, TState state, Func<T, TState, float> func)
    {
        List<T> sorted = [.. src];
        StableSort.SortByDescending(sorted, state, func);
        return KeepFirst(sorted, num);
    }

    /// <summary>A new list of the <paramref name="num"/> items with the smallest keys, smallest first.</summary>
    public static List<T> minn<T>(List<T> src, int num, Func<T, float> func) => minn(src, num, func, KeyOf);

    public static List<T> minn<T, TState>(List<T> src, int num, TState state, Func<T, TState, float> func)
    {
        List<T> sorted = [.. src];
        StableSort.SortBy(sorted, state, func);
        return KeepFirst(sorted, num);
    }

    static float KeyOf<T>(T item, Func<T, float> func) => func(item);

    static List<T> KeepFirst<T>(List<T> items, int count)
    {
        if (items.Count > count)
            items.RemoveRange(count, items.Count - count);
        return items;
    }
}
