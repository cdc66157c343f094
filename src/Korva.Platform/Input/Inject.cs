using static Korva.Platform.Input.InputEvent;

namespace Korva.Platform.Input;

/// <summary>
/// The one way in for input, from the window and from tests. It shows from the next frame on, in order;
/// whatever follows a press or a release of a button or a finger waits one frame more.
/// </summary>
public static class Inject
{
    /// <summary>Whether everything that was injected has had its frame.</summary>
    public static bool IsDrained => InputState.Current.Waiting.Count == 0;

    public static void MouseMove(Vector2 position) => Post(new(Kinds.MouseMove, Vector: position));

    public static void MouseDown(MouseButton button = MouseButton.Left) => Post(new(Kinds.MouseDown, (int)button));

    public static void MouseUp(MouseButton button = MouseButton.Left) => Post(new(Kinds.MouseUp, (int)button));

    /// <summary>Moves, presses and releases: two frames.</summary>
    public static void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MouseMove(position);
        MouseDown(button);
        MouseUp(button);
    }

    public static void Wheel(Vector2 notches) => Post(new(Kinds.Wheel, Vector: notches));

    /// <summary>Puts a finger down, or moves it if it is down.</summary>
    public static void Finger(int finger, Vector2 position) => Post(new(Kinds.Finger, finger, position));

    public static void FingerUp(int finger, bool cancelled = false) => Post(new(cancelled ? Kinds.FingerLost : Kinds.FingerUp, finger));

    /// <summary>For a key that is held, a repeat.</summary>
    public static void KeyDown(Key key) => Post(new(Kinds.KeyDown, (int)key));

    public static void KeyUp(Key key) => Post(new(Kinds.KeyUp, (int)key));

    /// <summary>Presses the keys in order and releases them: <c>Inject.Press(Key.Control, Key.V)</c>.</summary>
    public static void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            KeyDown(key);
        foreach (var key in keys)
            KeyUp(key);
    }

    public static void Text(string text) => Post(new(Kinds.Text, Text: text));

    public static void Composition(string text) => Post(new(Kinds.Composition, Text: text));

    static void Post(InputEvent next) => InputState.Current.Waiting.Enqueue(next);
}
