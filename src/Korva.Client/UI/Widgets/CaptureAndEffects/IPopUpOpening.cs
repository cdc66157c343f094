namespace Korva.Client.UI.Widgets;

/// <summary>A pop-up's opening animation, which the blurred still behind the pop-up follows while it grows.</summary>
public interface IPopUpOpening;
