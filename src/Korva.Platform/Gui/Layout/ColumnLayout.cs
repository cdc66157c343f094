namespace Korva.Platform.Gui;

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
