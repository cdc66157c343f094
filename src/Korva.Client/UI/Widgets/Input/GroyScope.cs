namespace Korva.Client.UI.Widgets;

/// <summary>Shifts an element with the tilt of the device. A desktop has no gyroscope, so here the element stays where it is.</summary>
public sealed class GroyScope : Component
{
    /// <summary>Whether the device has a gyroscope: never on a desktop, which offers none to switch on or read.</summary>
    bool groyState;

    public float offLXMax = 50, offRXMax = 50, offYMax = 30;
    public bool horizontal = true, vertical, reverse;

    /// <summary>Where the element rests.</summary>
    Vector3 initPos;

    protected override void OnStart() => (groyState, initPos) = (false, Transform.LocalPosition with { Z = 0 });
}
