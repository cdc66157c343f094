namespace Korva.Share;

/// <summary>The interval from <see cref="min"/> to <see cref="max"/>.</summary>
public struct Range(float min, float max)
{
    public float min = min;
    public float max = max;
}
