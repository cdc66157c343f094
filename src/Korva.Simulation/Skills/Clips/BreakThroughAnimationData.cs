namespace Korva.Engine;

/// <summary>A break-through clip, where the opponent must stand for it, and how he answers when beaten.</summary>
public sealed class BreakThroughAnimationData(
    float sqrdistMax, string name, float sqrdistMin, float angleMax, float delay, float angleMin, string defendAnimation)
{
    public readonly float sqrdistMax = sqrdistMax;
    public readonly string name = name;
    public readonly float sqrdistMin = sqrdistMin;
    public readonly float angleMax = angleMax;

    /// <summary>Seconds that the beaten defender waits before his answer starts.</summary>
    public readonly float delay = delay;

    public readonly float angleMin = angleMin;
    public readonly string defendAnimation = defendAnimation;
}
