namespace Korva.Platform.Gui;

/// <summary>Tells a layout or a fitter what size to give this object. A negative figure leaves that to its other components.</summary>
public sealed class LayoutSize : UiComponent, ISized
{
    [Saved] public float MinWidth { get; set => SetForLayout(ref field, value); } = -1;
    [Saved] public float MinHeight { get; set => SetForLayout(ref field, value); } = -1;
    [Saved] public float PreferredWidth { get; set => SetForLayout(ref field, value); } = -1;
    [Saved] public float PreferredHeight { get; set => SetForLayout(ref field, value); } = -1;
    [Saved] public float FlexWidth { get; set => SetForLayout(ref field, value); } = -1;
    [Saved] public float FlexHeight { get; set => SetForLayout(ref field, value); } = -1;

    /// <summary>The parent's layout passes this object over.</summary>
    [Saved] public bool IsIgnored { get; set => SetForLayout(ref field, value); }

    public SizeWish Wish(Axis axis) =>
        axis == Axis.Horizontal ? new(MinWidth, PreferredWidth, FlexWidth) : new(MinHeight, PreferredHeight, FlexHeight);

    protected override void OnEnable() => Layouts.MarkDirty(Object);

    protected override void OnDisable() => Layouts.MarkDirty(Object);
}
