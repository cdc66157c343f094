namespace Korva.Client.UI.Widgets;

/// <summary>On an inner scroll view: hands its drags to a <see cref="NestedDrag"/> too.</summary>
public sealed class NestedDragHelper : UiComponent
{
    public NestedDrag? HelpTag;

    /// <summary>The scroll view whose drags it relays, taken when waking.</summary>
    ScrollView? thisScrollRect;

    protected override void OnCreate() => thisScrollRect = Object.Get<ScrollView>();

    public override void OnDragBegin(UiPointer pointer) => HelpTag?.OnDragBegin(pointer);

    public override void OnDrag(UiPointer pointer) => HelpTag?.OnDrag(pointer);

    public override void OnDragEnd(UiPointer pointer) => HelpTag?.OnDragEnd(pointer);
}
