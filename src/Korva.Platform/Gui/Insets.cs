namespace Korva.Platform.Gui;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    /// <summary>At the edges of least x and y.</summary>
    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;
}
