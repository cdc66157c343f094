namespace Korva.Platform.Gui;

/// <summary>A recycling view of equal cells in several lanes. An item keeps its own size, at its cell's top left corner.</summary>
public sealed class RecyclingGrid : RecyclingView
{
    public Vector2 Cell = new(100), Spacing;
    public Insets Padding;

    /// <summary>The columns of a grid that runs downwards, or the rows of one that runs to the right.</summary>
    [Saved]
    public int Lanes { get; set => field = Math.Max(value, 1); } = 1;

    float Pitch => MathF.Max((Cell + Spacing).Along(Axis), 1);

    /// <summary>From the content's top left corner to the first cell's, with y downwards.</summary>
    Vector2 Origin => new(Padding.Left, Padding.Top);

    /// <summary>Starts over, with a provider that is also told the grid and the entry's row and column, each from 0.</summary>
    public void Begin(int count, Func<RecyclingGrid, int, int, int, RecycledItem?> provider) =>
        Begin(count, index => provider(this, index, Axis == Axis.Vertical ? index / Lanes : index % Lanes,
            Axis == Axis.Vertical ? index % Lanes : index / Lanes));

    /// <summary>Shows an entry this far from the viewport's start, or as near to that as the ends allow.</summary>
    public void MoveTo(int index, Vector2 inset) => Change(() =>
    {
        Scroll.StopMoving();
        Offset = Bounded((CornerOf(Math.Max(index, 0)) - inset).Along(Axis));
    });

    private protected override void Prepare(RecycledItem item)
    {
        Fasten(item.Rect, Axis.Horizontal);
        Fasten(item.Rect, Axis.Vertical);
    }

    private protected override void OnRecounted()
    {
        float lines = MathF.Ceiling((float)Count / Lanes);
        Content.SetLength(Axis, MathF.Max(lines * Pitch - Spacing.Along(Axis), 0) + Padding.Total.Along(Axis));
    }

    private protected override void Fill()
    {
        int first = LineAt(Offset) * Lanes, end = Math.Min((LineAt(Offset + ViewLength) + 1) * Lanes, Count);
        ReleaseBefore(first);
        ReleaseFrom(end);
        for (int index = shown is [.., var last] ? last.Index + 1 : first; index < end && Show(index) is { } item; index++)
            shown.Add(item);
        while (shown is [var leader, ..] && leader.Index > first && Show(leader.Index - 1) is { } item)
            shown.Insert(0, item);
    }

    int LineAt(float distance) => (int)MathF.Max((distance - Origin.Along(Axis)) / Pitch, 0);

    Vector2 CornerOf(int index) => Origin + new Vector2(index % Lanes).With(Axis, index / Lanes) * (Cell + Spacing);

    RecycledItem? Show(int index)
    {
        var item = Request(index);
        item?.Rect.AnchoredPosition = CornerOf(index) * new Vector2(1, -1);
        return item;
    }
}
