using System.Runtime.InteropServices;

namespace Korva.Platform.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>Key presses, their repeats and typed text, in the order in which they came.</summary>
    public static ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(InputState.Current.Strokes);

    /// <summary>What the input method is still putting together; empty when nothing.</summary>
    public static string Composition => InputState.Current.Composition;

    public static bool IsHeld(Key key) => InputState.Current.Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => InputState.Current.Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => InputState.Current.Keys.WasReleased((int)key);

    /// <summary>Keeps this press of the key, and its release, from everybody who asks later.</summary>
    public static void Consume(Key key) => InputState.Current.Keys.Consume((int)key);

    /// <summary>Turns typing on. The input method shows its candidates by this rectangle of the screen; call again when it moves.</summary>
    public static void BeginTyping(Rect caret) => World.FindService<ITypingArea>()?.SetTypingArea(caret);

    public static void EndTyping()
    {
        InputState.Current.Composition = "";
        World.FindService<ITypingArea>()?.SetTypingArea(null);
    }
}
