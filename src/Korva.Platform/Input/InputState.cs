/*
 * Turns the queue of injected events into the mouse, key and touch state of one frame. The first
 * reader of Current in a frame, or else the handler for the input phase, runs CatchUp, which
 * clears what lasted one frame, applies events until one has to wait, and then updates the
 * emulator. Held switches, the mouse position and the composition carry over between frames.
 */
using static Korva.Platform.Input.InputEvent;

namespace Korva.Platform.Input;

/// <summary>The state behind <see cref="Mouse"/>, <see cref="Keyboard"/> and <see cref="Touches"/>. It changes once a frame.</summary>
sealed class InputState
{
    public Switches Buttons, Keys;
    public Vector2 MousePosition = new(-1), MouseDelta, Wheel;
    public string Composition = "";

    /// <summary>
    /// Starting at the present frame makes CatchUp do nothing until the next one, so events never
    /// show in the frame that made this service.
    /// </summary>
    int frame = Time.Frame;

    public InputState() => World.On(FramePhase.Input, () => CatchUp());

    /// <summary>Up to date, even for a reader that comes before this service in the input phase.</summary>
    public static InputState Current => World.Service<InputState>().CatchUp();

    public Queue<InputEvent> Waiting { get; } = [];
    public List<Keystroke> Strokes { get; } = [];
    public List<Touch> Touches { get; } = [];
    public TouchEmulator Emulator { get; } = new();

    InputState CatchUp()
    {
        if (frame == Time.Frame)
            return this;
        // Stored before the work starts, so that a call to Current from within it would return at
        // once and not begin again.
        frame = Time.Frame;
        BeginFrame();
        // Stops at the first event that must wait, and all behind it wait too, which keeps the
        // order. For a click, the move and the press are applied in one frame; the changed button
        // then holds the release back for the next.
        while (Waiting.TryPeek(out var next) && !MustWait(next))
            Apply(Waiting.Dequeue());
        Emulator.Update(this);
        return this;
    }

    void BeginFrame()
    {
        Buttons.BeginFrame();
        Keys.BeginFrame();
        MouseDelta = Wheel = Vector2.Zero;
        Strokes.Clear();
        // A finished touch has been seen for a frame by now. It must go before the loop, which
        // would set its phase to Still.
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
    }

    // A press or a release has its frame to itself, so that a click within one slow frame is seen, and where it happened.
    bool MustWait(InputEvent next) => next.Kind switch
    {
        Kinds.Finger or Kinds.FingerUp or Kinds.FingerLost =>
            IndexOfFinger(next.Index) is >= 0 and var index && Touches[index] is { Phase: TouchPhase.Began } or { IsOver: true },
        _ => Buttons.AnyChanged,
    };

    void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kinds.MouseMove:
                // Summed, since several moves can fall in one frame: from x = 10 to 15 and then 25
                // gives 15.
                MouseDelta += next.Vector - MousePosition;
                MousePosition = next.Vector;
                break;
            case Kinds.MouseDown or Kinds.MouseUp:
                Buttons.Set(next.Index, next.Kind == Kinds.MouseDown);
                break;
            case Kinds.Wheel:
                Wheel += next.Vector;
                break;
            case Kinds.KeyDown:
                Keys.Set(next.Index, down: true);
                // The modifiers are noted now, because a later event of the same frame may release
                // them.
                Strokes.Add(new((Key)next.Index, "", Keys.IsHeld((int)Key.Shift), Keys.IsHeld((int)Key.Control)));
                break;
            case Kinds.KeyUp:
                Keys.Set(next.Index, down: false);
                break;
            case Kinds.Text:
                Composition = "";
                Strokes.Add(new(Key.None, next.Text));
                break;
            case Kinds.Composition:
                Composition = next.Text;
                break;
            default:
                ApplyToFinger(next);
                break;
        }
    }

    void ApplyToFinger(InputEvent next)
    {
        int index = IndexOfFinger(next.Index);
        if (index < 0)
        {
            // Only a position can start a touch; a release or a loss of an unknown finger is
            // dropped.
            if (next.Kind == Kinds.Finger)
                Touches.Add(new(next.Index, TouchPhase.Began, next.Vector));
            return;
        }

        var touch = Touches[index];
        // The delta grows over the frame's moves. A release keeps it, and the last position with
        // it, but replaces the phase.
        Touches[index] = next.Kind == Kinds.Finger
            ? new(next.Index, TouchPhase.Moved, next.Vector, touch.Delta + next.Vector - touch.Position)
            : touch with { Phase = next.Kind == Kinds.FingerUp ? TouchPhase.Ended : TouchPhase.Cancelled };
    }

    int IndexOfFinger(int finger)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Finger != finger)
            index--;
        return index;
    }
}
