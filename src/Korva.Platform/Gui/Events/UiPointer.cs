namespace Korva.Platform.Gui;

/// <summary>The mouse with its left button, or one finger, as the UI sees it. Positions are in the screen's pixels.</summary>
public sealed partial class UiPointer : UiEvent
{
    public const int NoFinger = -1;

    public int Finger { get; init; } = NoFinger;
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>Wheel notches; y is positive away from the user, x to the right.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get => field.IfAlive(); private set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get => field.IfAlive(); private set; }

    /// <summary>The object that owns the drag, or would if the pointer moved.</summary>
    public SceneObject? Dragged { get => field.IfAlive(); private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Cleared in <see cref="UiComponent.OnDragPrepare"/> by a handler that follows the smallest movement.</summary>
    public bool WaitsForThreshold { get; set; }
}
