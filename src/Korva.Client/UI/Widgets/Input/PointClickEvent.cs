/*
 * Forwards its object's press, release, click and drag events to parameterless callbacks, and
 * gives targBar the start and each step of a drag before the matching callback runs.
 */
namespace Korva.Client.UI.Widgets;

/// <summary>A relay without arguments, whose drags also move a scroll bar.</summary>
public sealed class PointClickEvent : UiComponent
{
    public ScrollBar? targBar;
    public PointerEvent? onPress, onUp, onClick, onBeginDragEvent, onDragEvent, onEndDragEvent;

    public delegate void PointerEvent();

    public override void OnPress(UiPointer pointer) => onPress?.Invoke();

    public override void OnRelease(UiPointer pointer) => onUp?.Invoke();

    public override void OnClick(UiPointer pointer) => onClick?.Invoke();

    public override void OnDragBegin(UiPointer pointer)
    {
        // An unset or destroyed bar is skipped here, and the callback still runs.
        targBar.IfAlive()?.OnDragBegin(pointer);
        onBeginDragEvent?.Invoke();
    }

    public override void OnDrag(UiPointer pointer)
    {
        targBar.IfAlive()?.OnDrag(pointer);
        onDragEvent?.Invoke();
    }

    public override void OnDragEnd(UiPointer pointer) => onEndDragEvent?.Invoke();
}
