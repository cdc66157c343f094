namespace Korva.Platform.Gui;

/// <summary>Places the active children of its object.</summary>
public abstract class Layout : UiComponent, ISized
{
    [Saved] public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children go when they leave room.</summary>
    [Saved] public Alignment Align { get; set => SetForLayout(ref field, value); }

    public SizeWish Wish(Axis axis)
    {
        using var scratch = Scratch<UiRect>.Borrow(out var children);
        var wish = Measure(Collect(children), axis);
        float padding = Padding.Total.Along(axis);
        return new(wish.Min + padding, wish.Preferred + padding, wish.Flex);
    }

    internal void Apply(Axis axis)
    {
        using var scratch = Scratch<UiRect>.Borrow(out var children);
        Arrange(Collect(children), axis);
    }

    /// <summary>The room that the children need, without the padding.</summary>
    protected abstract SizeWish Measure(List<UiRect> children, Axis axis);

    protected abstract void Arrange(List<UiRect> children, Axis axis);

    protected float Room(Axis axis) => (Rect.Size - Padding.Total).Along(axis);

    /// <summary>Where content of this length starts, given the alignment.</summary>
    protected float AlignedStart(Axis axis, float length) => (Room(axis) - length) * Align.Shares.Along(axis);

    /// <summary>Puts a child at a distance from the left or the top of the padded room.</summary>
    protected void Place(UiRect child, Axis axis, float start, float length)
    {
        float anchor = axis == Axis.Horizontal ? 0 : 1, pivot = child.Pivot.Along(axis);
        float position = axis == Axis.Horizontal ? Padding.Left + start + length * pivot : -Padding.Top - start - length * (1 - pivot);
        child.SetAnchors(axis, anchor, anchor);
        child.SizeDelta = child.SizeDelta.With(axis, length);
        child.AnchoredPosition = child.AnchoredPosition.With(axis, position);
    }

    protected override void OnEnable() => Layouts.MarkDirty(Object);

    protected override void OnDisable() => Layouts.MarkDirty(Object);

    protected override void OnChildrenChanged() => Layouts.MarkDirty(Object);

    List<UiRect> Collect(List<UiRect> children)
    {
        foreach (var child in Object.Children)
        {
            if (child.IsActive && child.Transform is UiRect rect && child.Get<LayoutSize>() is not { IsRunning: true, IsIgnored: true })
                children.Add(rect);
        }
        return children;
    }
}
