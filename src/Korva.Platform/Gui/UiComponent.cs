namespace Korva.Platform.Gui;

/// <summary>
/// A component of a UI object. It handles the events whose methods it overrides. An event goes to the nearest object, from
/// the one under the pointer upwards, that handles it, and there to every running component that does.
/// </summary>
public abstract class UiComponent : Component
{
    protected UiComponent() => Handles = UiEventKinds.HandledBy(GetType());

    public UiRect Rect => UiRect.Of(Object);

    internal UiEventKind Handles { get; }

    /// <summary>The pointer came over this object or one below it.</summary>
    public virtual void OnEnter(UiPointer pointer) { }

    public virtual void OnExit(UiPointer pointer) { }

    public virtual void OnPress(UiPointer pointer) { }

    /// <summary>Goes to the object that took the press, wherever the pointer is, and ahead of the click.</summary>
    public virtual void OnRelease(UiPointer pointer) { }

    public virtual void OnClick(UiPointer pointer) { }

    /// <summary>A press that would become this object's drag if the pointer moved.</summary>
    public virtual void OnDragPrepare(UiPointer pointer) { }

    public virtual void OnDragBegin(UiPointer pointer) { }

    /// <summary>The object that handles this owns the drag, and alone hears the other three drag events.</summary>
    public virtual void OnDrag(UiPointer pointer) { }

    public virtual void OnDragEnd(UiPointer pointer) { }

    /// <summary>A drag ended over this object.</summary>
    public virtual void OnDrop(UiPointer pointer) { }

    public virtual void OnScroll(UiPointer pointer) { }

    public virtual void OnSelect(UiEvent data) { }

    public virtual void OnDeselect(UiEvent data) { }

    /// <summary>Every frame while selected, ahead of the three key events; <see cref="UiEvent.IsUsed"/> holds those back.</summary>
    public virtual void OnSelectedUpdate(UiEvent data) { }

    /// <summary>An arrow key, while selected.</summary>
    public virtual void OnMove(UiEvent data) { }

    public virtual void OnSubmit(UiEvent data) { }

    public virtual void OnCancel(UiEvent data) { }

    /// <summary>The rectangle's size or pivot changed. Active objects only.</summary>
    protected internal virtual void OnResized() { }

    internal override void OnAdded() => UiRect.Of(Object);

    /// <summary>Stores a setting; false when it had that value already.</summary>
    protected static bool Store<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        return true;
    }

    /// <summary>Stores a setting that bears on the layout.</summary>
    protected void SetForLayout<T>(ref T slot, T value)
    {
        if (Store(ref slot, value) && IsRunning)
            Layouts.MarkDirty(Object);
    }
}
