namespace Korva.Platform.Gui;

/// <summary>The events of <see cref="UiComponent"/>, each named after its method.</summary>
[Flags]
public enum UiEventKind
{
    Enter = 1 << 0,
    Exit = 1 << 1,
    Press = 1 << 2,
    Release = 1 << 3,
    Click = 1 << 4,
    DragPrepare = 1 << 5,
    DragBegin = 1 << 6,
    Drag = 1 << 7,
    DragEnd = 1 << 8,
    Drop = 1 << 9,
    Scroll = 1 << 10,
    Select = 1 << 11,
    Deselect = 1 << 12,
    SelectedUpdate = 1 << 13,
    Move = 1 << 14,
    Submit = 1 << 15,
    Cancel = 1 << 16,
}
