using Korva.Platform.Input;

namespace Korva.Platform.Gui;

/// <summary>One line of text to edit. Editing ends with Enter, Tab, a click elsewhere, or Escape, which takes the edit back.</summary>
public partial class TextField : Control
{
    /// <summary>Shows the text, left-aligned. Its parent is the window that it slides behind.</summary>
    public Label? Label;

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder;

    /// <summary>Siblings of the label, which the field places from left to right; the frame only shows while editing.</summary>
    public Graphic? Caret, Highlight, Frame;

    public TextRule Rule;

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int Limit;

    public bool IsPassword;
    public Signal<string> Changed = new(), Ended = new();

    [Saved] string text = "";

    TextSelection selection;
    string textBeforeEditing = "";

    public string Text
    {
        get => text;
        set => Change(value ?? "", selection.End == text.Length && selection.IsEmpty ? int.MaxValue : selection.Caret);
    }

    public bool IsEditing { get; private set; }

    /// <summary>Selects the field and all its text.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !CanInteract)
            return;
        (IsEditing, textBeforeEditing, selection) = (true, text, new(0, text.Length));
        Select();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        (IsEditing, typingArea) = (false, null);
        Keyboard.EndTyping();
        Ended.Raise(text);
    }

    public override void OnSelect(UiEvent data) => BeginEditing();

    public override void OnDeselect(UiEvent data) => EndEditing();

    public override void OnSubmit(UiEvent data)
    {
        if (IsReachable)
            BeginEditing();
    }

    public override void OnPress(UiPointer pointer)
    {
        BeginEditing();
        int index = IndexAt(pointer.Position);
        selection = pointer.ClickCount switch
        {
            1 => selection.MovedTo(index, extends: Keyboard.IsHeld(Key.Shift)),
            2 when !IsPassword => TextSelection.WordAt(text, index),
            _ => new(0, text.Length),
        };
    }

    public override void OnDragPrepare(UiPointer pointer) => pointer.WaitsForThreshold = pointer.ClickCount > 1;

    public override void OnDrag(UiPointer pointer) => selection = selection.MovedTo(IndexAt(pointer.Position), extends: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
        Show();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (IsEditing && !CanInteract)
            EndEditing();
        Show();
    }

    void Change(string changed, int caret)
    {
        if (changed == text)
            return;
        (text, selection) = (changed, new TextSelection(caret, caret).Within(changed));
        if (!IsRunning)
            Show();
        Changed.Raise(changed);
    }
}
