/*
 * Turns pointer presses into signals, with one flag that lasts from press to release and makes
 * each update raise Held.
 */
namespace Korva.Platform.Gui;

/// <summary>Reports a press, its release, and every frame between the two.</summary>
public sealed class HoldRelay : UiComponent
{
    public Signal Pressed = new(), Released = new(), Held = new();

    bool isHolding;

    public override void OnPress(UiPointer pointer)
    {
        isHolding = true;
        Pressed.Raise();
    }

    public override void OnRelease(UiPointer pointer)
    {
        isHolding = false;
        Released.Raise();
    }

    protected override void OnUpdate()
    {
        if (isHolding)
            Held.Raise();
    }

    /// <summary>
    /// A hold cut short by disabling ends without Released.
    /// </summary>
    protected override void OnDisable() => isHolding = false;
}
