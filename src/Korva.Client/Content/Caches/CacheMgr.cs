using System.Diagnostics.CodeAnalysis;

namespace Korva.Client.Content;

/// <summary>The one keyed cache of an element type. It holds its entries until they are cleared by age.</summary>
public sealed class CacheMgr<T>
{
    readonly Dictionary<string, (T Value, long LastUsed)> _dicCache = [];

    /// <summary>True spares an entry.</summary>
    public delegate bool DelKeep(T value);

    public static CacheMgr<T> Instance => World.Service<CacheMgr<T>>();

    public int Count => _dicCache.Count;

    static long Now => (long)Time.Real;

    public void AddCache(string key, T value) => _dicCache[key] = (value, Now);

    public bool TryGetCache(string key, [MaybeNullWhen(false)] out T value)
    {
        bool isHit = _dicCache.TryGetValue(key, out var entry);
        if (isHit)
            AddCache(key, entry.Value);
        value = entry.Value;
        return isHit;
    }

    public void RemoveCache(string key) => _dicCache.Remove(key);

    /// <summary>Removes entries unused for more than so many whole seconds, until fewer than <paramref name="count"/> are left.</summary>
    public void Clear(int time, int count, DelKeep? keep = null)
    {
        foreach (var (key, (value, lastUsed)) in _dicCache)
        {
            if (lastUsed >= Now - time || (value is not null && keep?.Invoke(value) == true))
                continue;
            _dicCache.Remove(key);
            if (_dicCache.Count < count)
                break;
        }
    }
}
