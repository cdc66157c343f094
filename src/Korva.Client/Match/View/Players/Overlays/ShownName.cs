namespace Korva.Client.Match.View;

/// <summary>
/// The part of a footballer's name that a label shows. A match description may give a name of any length, and laying out a
/// megabyte of glyphs for a label a few centimetres wide would cost gigabytes.
/// </summary>
public static class ShownName
{
    /// <summary>In UTF-16 units: far more than a label over a footballer can show.</summary>
    public const int LongestShown = 256;

    /// <summary>The whole name when it is short enough; otherwise its start, never split inside a character.</summary>
    public static string Of(string? name)
    {
        if (name is not { Length: > LongestShown })
            return name ?? "";
        return name[..(char.IsHighSurrogate(name[LongestShown - 1]) ? LongestShown - 1 : LongestShown)];
    }
}
