namespace Korva.Platform.Desktop;

/// <summary>The system's word that memory runs short. Its handlers run on the main thread, as the frame's events are read.</summary>
public sealed class LowMemoryNotice
{
    public static LowMemoryNotice Current => World.Service<LowMemoryNotice>();

    public event Action? Raised;

    public void Announce() => Raised?.Invoke();
}
