/*
 * Places children in equal cells, with Measure reporting the size of the block and Arrange filling
 * it. Both take the block from Extent and the line length from PerLine. Unless Columns or Rows
 * fixes that, it depends on the rectangle's current width, so widths must be settled before
 * heights.
 */
namespace Korva.Platform.Gui;

/// <summary>Puts the children into cells of one size, row by row; with a fixed number of rows, column by column.</summary>
public sealed class GridLayout : Layout
{
    const float Slack = 0.001f;

    [Saved] public Vector2 Cell { get; set => SetForLayout(ref field, value); } = new(100);
    [Saved] public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    [Saved] public int Columns { get; set => SetForLayout(ref field, value); }

    /// <summary>0 for as many as are needed.</summary>
    [Saved] public int Rows { get; set => SetForLayout(ref field, value); }

    bool FillsColumns => Rows > 0 && Columns <= 0;

    Vector2 Pitch => Cell + Spacing;

    protected override SizeWish Measure(List<UiRect> children, Axis axis)
    {
        float length = Extent(children.Count).Along(axis);
        bool canNarrow = axis == Axis.Horizontal && Columns <= 0 && Rows <= 0;
        return new(canNarrow ? MathF.Min(Cell.X, length) : length, length);
    }

    protected override void Arrange(List<UiRect> children, Axis axis)
    {
        int perLine = PerLine();
        float start = AlignedStart(axis, Extent(children.Count).Along(axis));
        bool runsAlongLine = FillsColumns == (axis == Axis.Vertical);
        for (int i = 0; i < children.Count; i++)
            Place(children[i], axis, start + (runsAlongLine ? i % perLine : i / perLine) * Pitch.Along(axis), Cell.Along(axis));
    }

    /// <summary>
    /// Slack keeps rounding from losing a column that just fits, and the divisor above zero. Room
    /// 320, cells 100 and gaps 10 give 330 / 110 = 3.
    /// </summary>
    int PerLine() => FillsColumns ? Rows
        : Columns > 0 ? Columns
        : (int)Scalar.Clamp((Room(Axis.Horizontal) + Spacing.X + Slack) / MathF.Max(Pitch.X, Slack), 1, short.MaxValue);

    Vector2 Extent(int count)
    {
        // Lines round up: 7 children at 3 per line take 3. The gap after the last cell is then
        // taken off.
        int perLine = PerLine(), across = Math.Min(count, perLine), lines = (count + perLine - 1) / perLine;
        return count == 0 ? Vector2.Zero : (FillsColumns ? new Vector2(lines, across) : new Vector2(across, lines)) * Pitch - Spacing;
    }
}
