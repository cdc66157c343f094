namespace Korva.Share;

/// <summary>The interval from <paramref name="min"/> to <paramref name="max"/>.</summary>
public readonly record struct Range(float min, float max);
