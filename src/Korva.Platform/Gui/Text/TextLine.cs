namespace Korva.Platform.Gui;

/// <summary>
/// A line of a label: a range of its placed characters, their box without trailing spaces, and the baseline's height.
/// </summary>
public readonly record struct TextLine(int First, int End, Rect Box, float Baseline);
