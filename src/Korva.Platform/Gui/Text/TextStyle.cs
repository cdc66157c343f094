namespace Korva.Platform.Gui;

/// <summary>How a run of text looks. Without a colour it takes the label's.</summary>
public readonly record struct TextStyle(float Size, bool IsBold, bool IsItalic, Color? Color = null);
