namespace Korva.Platform.Input;

/// <summary>Up to 32 keys or buttons: which are held, and which changed in this frame.</summary>
struct Switches
{
    int held, pressed, released, consumed;

    public readonly bool AnyChanged => (pressed | released) != 0;

    public readonly bool IsHeld(int index) => Shows(held, index);

    public readonly bool WasPressed(int index) => Shows(pressed, index);

    public readonly bool WasReleased(int index) => Shows(released, index);

    public void BeginFrame() => (pressed, released, consumed) = (0, 0, consumed & held);

    public void Set(int index, bool down)
    {
        if (down == ((held >> index & 1) != 0))
            return;
        held ^= 1 << index;
        (down ? ref pressed : ref released) |= 1 << index;
    }

    /// <summary>Hides it until the frame after its release.</summary>
    public void Consume(int index) => consumed |= 1 << index;

    readonly bool Shows(int bits, int index) => ((bits & ~consumed) >> index & 1) != 0;
}
