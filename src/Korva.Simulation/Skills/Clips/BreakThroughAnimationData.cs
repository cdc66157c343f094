namespace Korva.Engine;

/// <summary>A break-through clip, where the opponent must stand for it, and how he answers when beaten.</summary>
public sealed record BreakThroughAnimationData(
    string name, float sqrdistMin, float sqrdistMax, float angleMin, float angleMax, float delay, string defendAnimation);
