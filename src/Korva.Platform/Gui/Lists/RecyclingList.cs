namespace Korva.Platform.Gui;

/// <summary>A recycling view of one lane, whose items may each have a length of their own.</summary>
public sealed partial class RecyclingList : RecyclingView
{
    /// <summary>How far beyond the viewport items are kept.</summary>
    const float Overscan = 100;

    public float Spacing;

    readonly EntryLengths lengths = new();
    float lastGap;

    /// <summary>Raised after the scroll view has had the same event.</summary>
    public Action? DragBegan { get; set; }

    /// <inheritdoc cref="DragBegan"/>
    public Action? Dragged { get; set; }

    /// <inheritdoc cref="DragBegan"/>
    public Action? DragEnded { get; set; }

    /// <summary>From the viewport's start to the item's: negative once the item has begun to leave.</summary>
    public float StartInView(RecycledItem item) => lengths.StartOf(item.Index) - Offset;

    /// <summary>Shows an entry this far from the viewport's start, or as near to that as the ends allow.</summary>
    public void MoveTo(int index, float inset = 0) => Change(() =>
    {
        if (Count == 0)
            return;
        Rewind();
        index = Math.Clamp(index, 0, Count - 1);
        Offset = lengths.StartOf(index) - inset;
        if (Show(index, place: 0))
            Fill();
        Offset = Bounded(Offset);
    });

    /// <summary>Measures a shown item again. Its start stays where it stands on the screen, and the others make way.</summary>
    public void ItemResized(int index)
    {
        if (ItemAt(index) is not null)
            Change(() => Remeasure(index));
    }

    public override void OnDrag(UiPointer pointer) => Dragged?.Invoke();

    public override void OnDragEnd(UiPointer pointer) => DragEnded?.Invoke();

    private protected override void Prepare(RecycledItem item)
    {
        item.Gap = Spacing;
        Fasten(item.Rect, Axis);
    }

    private protected override void OnRecounted()
    {
        float usual = Templates.Select(template => UiRect.Of(template).Size.Along(Axis)).DefaultIfEmpty().Max();
        lengths.Resize(Count, usual + Spacing);
        lastGap = ItemAt(Count - 1)?.Gap ?? Spacing;
        FitContent();
    }

    private protected override void Fill()
    {
        ReleaseBefore(lengths.IndexAt(Bounded(Offset) - Overscan));
        ReleaseFrom(lengths.IndexAt(MathF.Max(Offset, 0) + ViewLength + Overscan) + 1);
        if (shown.Count == 0 && !Show(lengths.IndexAt(Bounded(Offset)), place: 0))
            return;
        while (shown[^1].Index + 1 < Count && lengths.StartOf(shown[^1].Index + 1) < MathF.Max(Offset, 0) + ViewLength + Overscan)
        {
            if (!Show(shown[^1].Index + 1, shown.Count))
                break;
        }
        FillBackwards();
    }

    // An earlier entry may not be as long as was guessed. The content moves by the difference, so that nothing in view does.
    void FillBackwards()
    {
        while (shown[0].Index - 1 is >= 0 and var index && lengths.StartOf(index + 1) >= Bounded(Offset) - Overscan)
        {
            float guess = lengths[index];
            if (!Show(index, place: 0))
                return;
            Offset += lengths[index] - guess;
            if (lengths[index] != guess)
                shown.ForEach(Place);
        }
    }

    bool Show(int index, int place)
    {
        if (Request(index) is not { } item)
            return false;
        shown.Insert(place, item);
        Measure(item);
        Place(item);
        return true;
    }

    void Remeasure(int index)
    {
        if (ItemAt(index) is not { } item)
            return;
        Measure(item);
        Offset += lengths.StartOf(index) - item.Rect.AnchoredPosition.Along(Axis) * Onward;
        shown.ForEach(Place);
    }

    void Measure(RecycledItem item)
    {
        Layouts.Flush();
        lengths[item.Index] = MathF.Max(item.Rect.Size.Along(Axis) + item.Gap, 0);
        if (item.Index == Count - 1)
            lastGap = item.Gap;
        FitContent();
    }

    void Place(RecycledItem item) =>
        item.Rect.AnchoredPosition = item.Rect.AnchoredPosition.With(Axis, lengths.StartOf(item.Index) * Onward);

    void FitContent() => Content.SetLength(Axis, MathF.Max(lengths.Total - lastGap, 0));
}
