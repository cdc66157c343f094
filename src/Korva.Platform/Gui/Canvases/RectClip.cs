namespace Korva.Platform.Gui;

/// <summary>
/// Cuts what is below its object off at the rectangle, for the eye and the pointer. It is cheaper than a mask, but cannot
/// turn.
/// </summary>
public sealed class RectClip : UiComponent;
