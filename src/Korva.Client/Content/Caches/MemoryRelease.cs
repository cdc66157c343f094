namespace Korva.Client.Content;

/// <summary>
/// Frees the caches, the assets nothing uses and the scripts' garbage: once the screen has been idle a while, on a low-memory
/// notice, or when asked.
/// </summary>
public sealed class MemoryRelease
{
    const float IdleSeconds = 15;
    const int SpritesKept = 20, SmallSpriteArea = 4096;

    // The match's thread writes it as a plain flag, and the main thread reads it once a frame.
    volatile bool allowed = true;
    float idle;

    public static MemoryRelease Current => World.Service<MemoryRelease>();

    /// <summary>Whether idle time may release memory. The match's thread clears it while it runs.</summary>
    public bool Allowed { get => allowed; set => allowed = value; }

    /// <summary>Seconds since the screen was last touched, or since the last release.</summary>
    public float IdleTime { get => idle; set => idle = value; }

    /// <summary>The device has less memory than most: idle release drops every cached sprite that is not in use.</summary>
    public bool IsLowMemoryDevice { get; set; }

    /// <summary>Has memory released in the next frame that allows it.</summary>
    public void OnLowMemory() => idle = IdleSeconds;

    /// <summary>The player has touched the screen: the idle time begins again.</summary>
    public void OnTouched() => idle = 0;

    /// <summary>Counts a frame's seconds as idle, and releases once they come to enough, if that is allowed.</summary>
    public void Idle(float seconds)
    {
        idle += seconds;
        if (idle > IdleSeconds && allowed)
            Release();
    }

    public void Release()
    {
        CacheMgr<PrefabCache>.Instance.Clear(1, 0);
        ReleaseSprites();
        Asset.ReleaseUnused();

        // Last, since it collects both heaps: what only the scripts held goes with it.
        ScriptHost.Current?.LuaGC();
        idle = 0;
    }

    /// <summary>Drops the cached sprites that are not in use; with memory to spare, only some of the large ones.</summary>
    public static void ReleaseSprites()
    {
        if (Current.IsLowMemoryDevice)
            CacheMgr<Sprite>.Instance.Clear(1, 0);
        else
            CacheMgr<Sprite>.Instance.Clear(1, SpritesKept, static sprite => sprite.Rect.Width * sprite.Rect.Height < SmallSpriteArea);
    }
}
