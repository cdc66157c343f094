namespace Korva.Engine;

/// <summary>A factor that holds for the values above <see cref="min"/> and up to <see cref="max"/>.</summary>
struct ValMinMax(float val, float min, float max)
{
    public float val = val;
    public float min = min;
    public float max = max;

    public readonly bool contains(float value) => value.IsAbove(min) && value.IsAtMost(max);
}
