namespace Korva.Display;

/// <summary>A colour as the look tables write it.</summary>
public record struct TableColor(float r, float g, float b, float a)
{
    public static implicit operator Color(TableColor color) => new(color.r, color.g, color.b, color.a);

    public static implicit operator TableColor(Color color) => new(color.R, color.G, color.B, color.A);
}
