namespace Korva.Client.UI.Widgets;

/// <summary>The axis of the screen that fixes how many pixels make a UI unit.</summary>
public enum ScalerType
{
    Vertical,
    Horizontal,
}
