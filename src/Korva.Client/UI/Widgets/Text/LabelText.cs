namespace Korva.Client.UI.Widgets;

/// <summary>How a script's text is shown on a label: "\n" breaks the line, and a space never does.</summary>
public static class LabelText
{
    /// <summary>Labels get it in place of a space, so that no line breaks there.</summary>
    public const string NoBreakingSpace = "\u00A0";

    public static string WithoutBreakingSpaces(string text) => text.Replace(" ", NoBreakingSpace);

    /// <summary>Each "\n" written out in the text becomes a line break.</summary>
    public static string WithLineBreaks(string text) => text.Replace("\\n", "\n");

    public static string Of(string text) => WithoutBreakingSpaces(WithLineBreaks(text));
}
