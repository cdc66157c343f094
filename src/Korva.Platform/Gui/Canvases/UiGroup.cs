namespace Korva.Platform.Gui;

/// <summary>Fades, disables or lets the pointer through everything at and below its object.</summary>
public sealed class UiGroup : UiComponent
{
    [Saved]
    /// <summary>Held to 0..1; a NaN is ignored.</summary>
    public float Alpha { get; set => field = float.IsNaN(value) ? field : Scalar.Clamp01(value); } = 1;

    public bool IsInteractable = true;
    public bool TakesPointer = true;
}
