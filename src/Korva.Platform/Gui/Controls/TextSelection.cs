using System.Globalization;

namespace Korva.Platform.Gui;

/// <summary>A caret in a text, and the place where its selection began. It never splits what the user sees as one character.</summary>
readonly record struct TextSelection(int Anchor, int Caret)
{
    public int Start => Math.Min(Anchor, Caret);
    public int End => Math.Max(Anchor, Caret);
    public bool IsEmpty => Anchor == Caret;

    public static TextSelection WordAt(string text, int index)
    {
        var (start, end) = (index, index);
        while (start > 0 && !char.IsWhiteSpace(text[start - 1]))
            start--;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
            end++;
        return new(start, end);
    }

    public TextSelection MovedTo(int index, bool extends) => new(extends ? Anchor : index, index);

    public TextSelection Within(string text) => new(Math.Min(Anchor, text.Length), Math.Min(Caret, text.Length));

    /// <summary>The place one character or one word before the caret.</summary>
    public int Before(string text, bool byWord) => byWord
        ? WordAt(text, text.AsSpan(0, Caret).TrimEnd().Length).Start
        : StringInfo.ParseCombiningCharacters(text[..Caret]).LastOrDefault();

    public int After(string text, bool byWord) => byWord
        ? WordAt(text, text.Length - text.AsSpan(Caret).TrimStart().Length).End
        : Caret + StringInfo.GetNextTextElementLength(text, Caret);
}
