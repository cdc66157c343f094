namespace Korva.Platform.Assets;

/// <summary>
/// A load that is done in the frame after it began. However long the disk takes, that is always the same frame,
/// so a run with fixed frames repeats exactly.
/// </summary>
public sealed class Loading<T>(Func<T?> finish) : IOperation where T : class
{
    readonly int firstFrame = Time.Frame;
    readonly Lazy<T?> result = new(() => Bundle.Logged(finish), LazyThreadSafetyMode.None);

    public bool IsDone => Time.Frame > firstFrame;

    /// <summary>Null when there was nothing to load, or when it was damaged, which is logged.</summary>
    public T? Result => result.Value;
}
