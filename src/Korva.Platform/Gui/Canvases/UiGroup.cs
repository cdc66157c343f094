namespace Korva.Platform.Gui;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class UiGroup : UiComponent
{
    [Saved]
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool IsInteractable = true;
    public bool TakesPointer = true;
}
