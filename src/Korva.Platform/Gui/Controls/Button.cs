namespace Korva.Platform.Gui;

/// <summary>Raises <see cref="Clicked"/> on a click, or on Enter or Space while it is selected.</summary>
public class Button : Control
{
    public Signal Clicked = new();

    public override void OnClick(UiPointer pointer)
    {
        if (CanInteract)
            Clicked.Raise();
    }

    public override void OnSubmit(UiEvent data)
    {
        if (IsReachable)
            Clicked.Raise();
    }
}
