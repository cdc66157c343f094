namespace Korva.Platform.Gui;

/// <summary>What may be typed or pasted into a text field.</summary>
public enum TextRule
{
    Any,
    Integer,
    Decimal,

    /// <summary>The letters and digits of ASCII.</summary>
    Alphanumeric,
}
