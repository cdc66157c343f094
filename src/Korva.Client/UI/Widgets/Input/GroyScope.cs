namespace Korva.Client.UI.Widgets;

/// <summary>Shifts an element with the tilt of the device. A desktop has no gyroscope, so here the element stays where it is.</summary>
public sealed class GroyScope : Component
{
    public float offLXMax = 50, offRXMax = 50, offYMax = 30;
    public bool horizontal = true, vertical, reverse;
}
