/*
 * Offers shorter ways to set a rectangle's anchors, pivot, size delta and anchored position, and
 * keeps no values of its own. Writes go through the setters of those four, which settle the
 * rectangle at once. Anchor should be written first: it puts the position back to zero, and Size
 * and Margin reckon with the anchors of the moment.
 */
namespace Korva.Platform.Gui;

public sealed partial class UiRect
{
    /// <summary>Sets anchors and pivot together, and puts the rectangle flush with them.</summary>
    [Saved(IsShorthand = true, IsMain = true)]
    public Anchor Anchor
    {
        set
        {
            (AnchorMin, AnchorMax) = AnchorsOf(value);
            Pivot = (AnchorMin + AnchorMax) / 2;
            // An axis whose anchors lie at opposite edges loses its size delta and fills the
            // parent; the other keeps its length.
            SizeDelta *= Vector2.One - (AnchorMax - AnchorMin);
            AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>Writing it keeps the pivot in place, under any anchors.</summary>
    [Saved(IsShorthand = true)]
    public Vector2 Size
    {
        get => Area.Size;
        // With anchors at 0 and 1 in a parent of 400, a size of 300 is stored as -100, so it
        // changes when the parent does.
        set => SizeDelta = value - AnchorSpan;
    }

    [Saved(IsShorthand = true)]
    public float Width
    {
        get => Area.Width;
        set => SetLength(Axis.Horizontal, value);
    }

    [Saved(IsShorthand = true)]
    public float Height
    {
        get => Area.Height;
        set => SetLength(Axis.Vertical, value);
    }

    /// <summary>Keeps this far from those edges of the parent that the anchors touch.</summary>
    [Saved(IsShorthand = true)]
    public Insets Margin
    {
        set
        {
            KeepAway(Axis.Horizontal, value.Left, value.Right);
            KeepAway(Axis.Vertical, value.Bottom, value.Top);
        }
    }

    /// <summary>The anchored position.</summary>
    [Saved(IsShorthand = true)]
    public Vector2 At
    {
        set => AnchoredPosition = value;
    }

    static (Vector2 Min, Vector2 Max) AnchorsOf(Anchor anchor)
    {
        // Rests on the order of Anchor's values: 5 gives x = 2 / 2 = 1 and y = 1 - 1 / 2 = 0.5.
        var point = new Vector2((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
        return anchor switch
        {
            < Anchor.TopEdge => (point, point),
            < Anchor.LeftEdge => (new(0, 1 - point.X), new(1, 1 - point.X)),
            < Anchor.Fill => (new(point.X, 0), new(point.X, 1)),
            _ => (Vector2.Zero, Vector2.One),
        };
    }

    void KeepAway(Axis axis, float low, float high)
    {
        var (min, max, length) = (AnchorMin.Along(axis), AnchorMax.Along(axis), SizeDelta.Along(axis));
        // Offsets count from the anchors, so an inset from the high edge is negative. With both
        // anchors at 1, a length of 100 and an inset of 10 give -110 to -10. A single anchor
        // between the edges leaves the offsets alone.
        var (from, to) = (min, max) switch
        {
            _ when min != max => (low, -high),
            (0, _) => (low, low + length),
            (1, _) => (-high - length, -high),
            _ => (OffsetMin.Along(axis), OffsetMax.Along(axis)),
        };
        SetOffsets(OffsetMin.With(axis, from), OffsetMax.With(axis, to));
    }
}
