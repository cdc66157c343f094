namespace Korva.Platform.Gui;

/// <summary>A character of a label as it is laid out. Tags are not among these, except that an inline quad counts as one.</summary>
public record struct PlacedChar
{
    /// <summary>Its place in the label's text, tags included.</summary>
    public int Index;

    /// <summary>For an inline quad, <see cref="InlineQuad"/>.</summary>
    public int CodePoint;

    public int Line;

    /// <summary>Its left edge in the label's space, and its width.</summary>
    public float X, Advance;

    public float Size;

    /// <summary>Its four vertices start at four times this; -1 when it draws nothing. Known once the mesh is built.</summary>
    public int Quad;

    public const int InlineQuad = 0xFFFC;

    internal Glyph Glyph;
    internal Color? Color;
}
