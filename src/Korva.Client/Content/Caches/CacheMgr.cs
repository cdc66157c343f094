using System.Diagnostics.CodeAnalysis;

namespace Korva.Client.Content;

/// <summary>The one keyed cache of an element type. It holds its entries until they are cleared by age.</summary>
public sealed class CacheMgr<T>
{
    static CacheMgr<T> _instance => World.Service<CacheMgr<T>>();

    /// <summary>In whole seconds of the local wall clock: its ticks of 100 ns since the year 1, over ten million.</summary>
    readonly Dictionary<string, long> _dicLastUsedTick = [];

    readonly Dictionary<string, T> _dicCache = [];

    /// <summary>True spares an entry.</summary>
    public delegate bool DelKeep(T t);

    public static CacheMgr<T> Instance => _instance;

    public int Count => _dicCache.Count;

    /// <summary>The wall clock that a world was given, which a test turns by hand, or else the system's.</summary>
    static long Now => (World.FindService<TimeProvider>() ?? TimeProvider.System).GetLocalNow().DateTime.Ticks / TimeSpan.TicksPerSecond;

    public void AddCache(string keyStr, T cache)
    {
        _dicCache[keyStr] = cache;
        _dicLastUsedTick[keyStr] = Now;
    }

    public bool TryGetCache(string keyStr, [MaybeNullWhen(false)] out T val)
    {
        if (!_dicCache.TryGetValue(keyStr, out val))
            return false;
        _dicLastUsedTick[keyStr] = Now;
        return true;
    }

    public void RemoveCache(string keyStr)
    {
        _dicCache.Remove(keyStr);
        _dicLastUsedTick.Remove(keyStr);
    }

    /// <summary>
    /// Removes entries unused for more than so many whole seconds, in the order they were added, and stops once fewer than
    /// <paramref name="count"/> would be left: the entry that brings the rest below it still goes.
    /// </summary>
    public void Clear(int time, int count, DelKeep? keep = null)
    {
        long now = Now;
        var collected = new List<string>();
        foreach (var (key, value) in _dicCache)
        {
            if (keep is not null && value is not null && keep(value))
                continue;
            if (_dicLastUsedTick.TryGetValue(key, out long lastUsed) && lastUsed < now - time)
                collected.Add(key);
            if (_dicCache.Count - collected.Count < count)
                break;
        }
        foreach (string key in collected)
            RemoveCache(key);
    }
}
