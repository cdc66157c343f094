namespace Korva.Platform.Gui;

public partial class Label
{
    /// <summary>The shown lines, from the top; there is always one.</summary>
    public ReadOnlySpan<TextLine> Lines => Arranged.Lines;

    /// <summary>The characters of the shown lines, in order: the map from the text to the mesh.</summary>
    public ReadOnlySpan<PlacedChar> Chars => Arranged.Chars[..Lines[^1].End];

    /// <summary>The boxes, one to a line and in the label's space, of the text from one index up to another.</summary>
    public List<Rect> BoxesOf(int start, int end)
    {
        var boxes = new List<Rect>();
        foreach (var line in Lines)
        {
            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (ref readonly var placed in Chars[line.First..line.End])
            {
                if (placed.Index >= start && placed.Index < end)
                    (left, right) = (MathF.Min(left, placed.X), placed.X + placed.Advance);
            }
            if (right > left)
                boxes.Add(line.Box with { X = left, Width = right - left });
        }
        return boxes;
    }

    /// <summary>On a single line: the x of the gap before the character at an index of the text.</summary>
    internal float GapX(int index)
    {
        foreach (ref readonly var placed in Chars)
        {
            if (placed.Index >= index)
                return placed.X;
        }
        return Chars is [.., var last] ? last.X + last.Advance : Lines[0].Box.X;
    }

    /// <summary>On a single line: the index of the text at the gap nearest to an x.</summary>
    internal int GapAt(float x)
    {
        foreach (ref readonly var placed in Chars)
        {
            if (placed.Advance > 0 && x < placed.X + placed.Advance / 2)
                return placed.Index;
        }
        return ShownText.Length;
    }
}
