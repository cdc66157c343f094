using System.Diagnostics.CodeAnalysis;

namespace Korva.Platform;

/// <summary>
/// The things that their users have put back for reuse: every list, card pool and request pool keeps its spares here.
/// What it hands out is the taker's until it is returned; nothing is kept twice, and a spent thing is never handed out.
/// </summary>
/// <param name="isSpent">What can no longer be used, such as an object that has been destroyed while it waited.</param>
public sealed class ObjectPool<T>(PoolOrder order = PoolOrder.OldestFirst, Func<T, bool>? isSpent = null) where T : class
{
    // In the order of their return; the set makes a return in a long list as cheap as in a short one.
    readonly List<T> kept = [];
    readonly HashSet<T> keptOnce = [];

    public int Count => kept.Count;

    /// <summary>How many <see cref="Take(Func{T})"/> has made because none was kept.</summary>
    public int Made { get; private set; }

    /// <summary>The kept things, oldest first.</summary>
    public IReadOnlyList<T> Kept => kept;

    public bool Holds(T item) => keptOnce.Contains(item);

    /// <summary>Hands out a kept thing, after forgetting every spent one.</summary>
    public bool TryTake([MaybeNullWhen(false)] out T item)
    {
        if (isSpent is not null)
            kept.RemoveAll(candidate => isSpent(candidate) && keptOnce.Remove(candidate));
        if (kept.Count == 0)
        {
            item = null;
            return false;
        }
        int place = order == PoolOrder.OldestFirst ? 0 : kept.Count - 1;
        item = kept[place];
        kept.RemoveAt(place);
        keptOnce.Remove(item);
        return true;
    }

    /// <summary>A kept thing, or a new one that <paramref name="make"/> gives.</summary>
    public T Take(Func<T> make)
    {
        if (TryTake(out var item))
            return item;
        item = make();
        Made++;
        return item;
    }

    /// <returns>False when the thing was already kept, which leaves it kept once.</returns>
    public bool Return(T item)
    {
        if (!keptOnce.Add(item))
            return false;
        kept.Add(item);
        return true;
    }

    /// <summary>Forgets every kept thing; what each one is, and whether it lives on, is its owner's business.</summary>
    public void Clear()
    {
        kept.Clear();
        keptOnce.Clear();
    }
}
