/*
 * Sizes children by what WishOf reports and places them one axis at a time. Along the line,
 * Measure adds up wishes and gaps, and ShareOut divides the room by those totals. Across it,
 * Measure takes the largest wish, and AlignEach fits each child on its own.
 */
namespace Korva.Platform.Gui;

/// <summary>Lines the children up along one axis.</summary>
public abstract class LineLayout(Axis along) : Layout
{
    [Saved] public float Spacing { get; set => SetForLayout(ref field, value); }
    [Saved] public ChildSize Widths { get; set => SetForLayout(ref field, value); }
    [Saved] public ChildSize Heights { get; set => SetForLayout(ref field, value); }

    protected override SizeWish Measure(List<UiRect> children, Axis axis)
    {
        float gaps = axis == along ? Spacing * Math.Max(children.Count - 1, 0) : 0;
        var total = new SizeWish(gaps, gaps);
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            total = axis == along
                ? new(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flex + wish.Flex)
                : SizeWish.Larger(total, wish);
        }
        return total;
    }

    protected override void Arrange(List<UiRect> children, Axis axis)
    {
        if (axis == along)
            ShareOut(children, axis);
        else
            AlignEach(children, axis);
    }

    // Everyone gets the minimum, then the preferred sizes are met as far as the room goes, then the flexible share the rest.
    void ShareOut(List<UiRect> children, Axis axis)
    {
        var total = Measure(children, axis);
        // Gaps count in both totals, so only the children shrink. Two that wish for 50 to 100 with
        // a gap of 10 total 110 to 210; room 160 gives 0.5, so each gets 75.
        float met = Scalar.Fraction(total.Min, total.Preferred, Room(axis));
        float perFlex = total.Flex > 0 ? MathF.Max(Room(axis) - total.Preferred, 0) / total.Flex : 0;
        float position = AlignedStart(axis, float.Lerp(total.Min, total.Preferred, met) + perFlex * total.Flex);
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            float length = float.Lerp(wish.Min, wish.Preferred, met) + perFlex * wish.Flex;
            Place(child, axis, position, length);
            position += length + Spacing;
        }
    }

    void AlignEach(List<UiRect> children, Axis axis)
    {
        foreach (var child in children)
        {
            var wish = WishOf(child, axis);
            // A flexible child has no upper limit and fills the room; one whose minimum exceeds
            // the room overflows.
            float length = Scalar.Clamp(Room(axis), wish.Min, wish.Flex > 0 ? float.MaxValue : wish.Preferred);
            Place(child, axis, AlignedStart(axis, length), length);
        }
    }

    SizeWish WishOf(UiRect child, Axis axis)
    {
        var sizing = axis == Axis.Horizontal ? Widths : Heights;
        if (sizing != ChildSize.Keep)
        {
            var wish = SizeWish.Of(child, axis);
            return sizing == ChildSize.Fill ? wish with { Flex = MathF.Max(wish.Flex, 1) } : wish;
        }

        // Layouts.Apply reaches a parent before its children, so the child's fitter must run here
        // or its old size would be read. Equal minimum and preferred sizes without flex then keep
        // that size unchanged.
        if (child.Get<SizeFitter>() is { IsRunning: true } fitter)
            fitter.Fit(axis);
        return new(child.Size.Along(axis), child.Size.Along(axis));
    }
}
