namespace Korva.Engine;

/// <summary>A factor that holds for the values above <paramref name="min"/> and up to <paramref name="max"/>.</summary>
readonly record struct ValMinMax(float val, float min, float max)
{
    public bool contains(float value) => value.IsAbove(min) && value.IsAtMost(max);
}
