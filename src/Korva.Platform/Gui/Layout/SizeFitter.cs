namespace Korva.Platform.Gui;

/// <summary>Gives its rectangle the size that its text, picture or layout prefers. The pivot stays in place.</summary>
public sealed class SizeFitter : UiComponent
{
    [Saved] public bool Width { get; set => SetForLayout(ref field, value); }
    [Saved] public bool Height { get; set => SetForLayout(ref field, value); }

    public void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? Width : Height)
            Rect.SetLength(axis, SizeWish.Of(Rect, axis).Preferred);
    }

    protected override void OnEnable() => Layouts.MarkDirty(Object);
}
