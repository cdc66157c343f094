namespace Korva.Platform.Input;

/// <summary>Up to 32 keys or buttons: which are held, and which changed in this frame.</summary>
struct Switches
{
    int held, pressed, released;

    public readonly bool AnyChanged => (pressed | released) != 0;

    public readonly bool IsHeld(int index) => (held >> index & 1) != 0;

    public readonly bool WasPressed(int index) => (pressed >> index & 1) != 0;

    public readonly bool WasReleased(int index) => (released >> index & 1) != 0;

    public void BeginFrame() => pressed = released = 0;

    public void Set(int index, bool down)
    {
        if (down == IsHeld(index))
            return;
        held ^= 1 << index;
        (down ? ref pressed : ref released) |= 1 << index;
    }

    /// <summary>As if it had never gone down: its release will not be reported.</summary>
    public void Forget(int index) => (held, pressed, released) = (held & ~(1 << index), pressed & ~(1 << index), released & ~(1 << index));
}
