using System.Runtime.InteropServices;

namespace Korva.Platform.Input;

/// <summary>The fingers on the screen in this frame, oldest first.</summary>
public static class Touches
{
    /// <summary>The mouse is never among these.</summary>
    public static ReadOnlySpan<Touch> Real => CollectionsMarshal.AsSpan(InputState.Current.Touches);

    /// <summary>For code that knows only fingers: the real ones, or else the left button as one, the wheel as a pinch, a right drag as a twist.</summary>
    public static ReadOnlySpan<Touch> Emulated => Real.IsEmpty ? CollectionsMarshal.AsSpan(InputState.Current.Emulator.Touches) : Real;
}
