namespace Korva.Client.UI.Widgets;

/// <summary>A mark for templates; it does nothing.</summary>
public sealed class ScrollMoving : Component;
