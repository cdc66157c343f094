namespace Korva.Client.UI.Widgets;

/// <summary>On an inner scroll view: hands its drags to a <see cref="NestedDrag"/> too.</summary>
public sealed class NestedDragHelper : UiComponent
{
    public NestedDrag? HelpTag;

    public override void OnDragBegin(UiPointer pointer) => HelpTag?.OnDragBegin(pointer);

    public override void OnDrag(UiPointer pointer) => HelpTag?.OnDrag(pointer);

    public override void OnDragEnd(UiPointer pointer) => HelpTag?.OnDragEnd(pointer);
}
