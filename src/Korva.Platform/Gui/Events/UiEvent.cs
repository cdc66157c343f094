namespace Korva.Platform.Gui;

/// <summary>What comes with a selection or a key event. The object is reused: keep its values, not itself.</summary>
public class UiEvent
{
    /// <summary>Of an arrow key: one unit along x or y.</summary>
    public Vector2 Direction { get; internal set; }

    /// <summary>Set in <see cref="UiComponent.OnSelectedUpdate"/> by a handler that reads the keyboard itself.</summary>
    public bool IsUsed { get; set; }
}
