using System.Globalization;

namespace Korva.Platform.Gui;

/// <summary>
/// Follows the tags "color", "b", "i", "size" and "quad" through a text. One that is left open holds to the end;
/// whatever is no such tag is ordinary text.
/// </summary>
sealed class RichText
{
    const float LargestSize = 1000;

    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    TextStyle plain;
    int bold, italic;

    public TextStyle Style => new(
        sizes.TryPeek(out float size) ? size : plain.Size, plain.IsBold || bold > 0, plain.IsItalic || italic > 0,
        colors.TryPeek(out var color) ? color : null);

    public void Begin(TextStyle style)
    {
        (plain, bold, italic) = (style, 0, 0);
        colors.Clear();
        sizes.Clear();
    }

    /// <summary>
    /// Takes in the tag at the start of the text and gives its length, or 0. A quad tag also gives the room it wants.
    /// </summary>
    public int Read(ReadOnlySpan<char> text, out Vector2? quad)
    {
        quad = null;
        if (text[0] != '<' || text[1..].IndexOfAny('<', '>') + 1 is not (> 0 and var end) || text[end] != '>')
            return 0;

        var tag = text[1..end];
        if (tag.StartsWith("quad") && (tag.Length == 4 || char.IsWhiteSpace(tag[4])))
        {
            if (Attribute(tag, "size=", Style.Size) is { } size && Attribute(tag, "width=", 1) is { } width)
                quad = new(size * width, size);
        }
        return quad is not null || Apply(tag) ? end + 1 : 0;
    }

    static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
        && number is > 0 and <= LargestSize ? number : null;

    /// <summary>Null when it is there but unreadable.</summary>
    static float? Attribute(ReadOnlySpan<char> tag, string name, float ifAbsent)
    {
        foreach (var word in tag.SplitAny(" \u00A0/"))
        {
            if (tag[word].StartsWith(name))
                return Number(tag[word][name.Length..]);
        }
        return ifAbsent;
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b" or "/b":
                bold = Math.Max(bold + (tag[0] == '/' ? -1 : 1), 0);
                return true;
            case "i" or "/i":
                italic = Math.Max(italic + (tag[0] == '/' ? -1 : 1), 0);
                return true;
            case "color=" when Color.TryParse(value, out var color) || ColorNames.TryFind(value, out color):
                colors.Push(color);
                return true;
            case "size=" when Number(value) is { } size:
                sizes.Push(size);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }
}
