/*
 * Turns the UI events of one object into delegate fields, so that other code can react to them
 * without a component class of its own. Callers fetch the relay with Get and set the fields they
 * need; an event whose field is null is still handled here but calls nothing.
 */
namespace Korva.Client.UI.Widgets;

/// <summary>The general relay: one callback for each pointer event of its object. Scrolling, arrow keys and cancelling end here.</summary>
public sealed class EventTriggerListener : UiComponent
{
    public delegate void VoidDelegate(SceneObject go, UiEvent kEvtData);

    /// <summary>
    /// Callers of Get on one object share these fields: assigning with = drops the handlers already
    /// there, as DoubleClick does with onClick, while += keeps them.
    /// </summary>
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect, onDrag, onDrop, onBeginDrag, onEndDrag;

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    public override void OnClick(UiPointer pointer)
    {
        // Zero touches, as with a mouse, pass too; with two or more the click is dropped, though
        // onDown and onUp still report.
        if (Touches.Real.Length <= 1)
            onClick?.Invoke(Object, pointer);
    }

    public override void OnEnter(UiPointer pointer) => onEnter?.Invoke(Object, pointer);

    public override void OnExit(UiPointer pointer) => onExit?.Invoke(Object, pointer);

    public override void OnPress(UiPointer pointer) => onDown?.Invoke(Object, pointer);

    public override void OnRelease(UiPointer pointer) => onUp?.Invoke(Object, pointer);

    public override void OnDragBegin(UiPointer pointer) => onBeginDrag?.Invoke(Object, pointer);

    public override void OnDrag(UiPointer pointer) => onDrag?.Invoke(Object, pointer);

    public override void OnDragEnd(UiPointer pointer) => onEndDrag?.Invoke(Object, pointer);

    public override void OnDrop(UiPointer pointer) => onDrop?.Invoke(Object, pointer);

    public override void OnSelect(UiEvent data) => onSelect?.Invoke(Object, data);

    public override void OnSelectedUpdate(UiEvent data) => onUpdateSelect?.Invoke(Object, data);

    // Handling an event is what keeps it from the objects above.
    public override void OnScroll(UiPointer pointer) { }

    public override void OnMove(UiEvent data) { }

    public override void OnCancel(UiEvent data) { }
}
