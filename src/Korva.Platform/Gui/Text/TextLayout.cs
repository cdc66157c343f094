/*
 * Reads a text once into characters with glyphs, sizes and advances, then cuts that list into
 * lines and positions them. Shape has to come before Arrange, which takes each line's end from
 * LineEnd and its measures from Measure, and lets Place write the positions into the same
 * characters. Arrange can run again for another area without a new Shape, since it rebuilds the
 * lines from nothing.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Korva.Platform.Gui;

/// <summary>Turns a text into characters with widths, and then breaks those into lines and places them in a rectangle.</summary>
sealed class TextLayout
{
    /// <summary>In ems. These put the middle of a capital in the middle of its line, whichever fonts the line mixes.</summary>
    const float Ascent = 0.96f, LineHeight = 1.2f;

    /// <summary>
    /// Added to the area's width and height, so that rounding in the sums does not wrap or cut a
    /// text whose area is exactly its own size.
    /// </summary>
    const float Slack = 0.01f;
    const int NoBreakSpace = 0xA0, FirstIdeographic = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】”’…,.!?:;)%", NeverLast = "（《「『【“‘(";

    /// <summary>
    /// One parser serves every layout, so one Shape has to finish before another begins.
    /// </summary>
    static readonly RichText Tags = new();

    readonly List<PlacedChar> chars = [];
    readonly List<TextLine> lines = [];
    float plainSize;

    /// <summary>
    /// A view of the list's own storage: Place writes through it, and it must not be kept across
    /// Shape, which refills the list.
    /// </summary>
    public Span<PlacedChar> Chars => CollectionsMarshal.AsSpan(chars);
    public Span<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Of all lines, as last arranged.</summary>
    public float Height { get; private set; }

    public void Shape(string text, TextStyle style, bool isRich, bool hasEvenDigits)
    {
        chars.Clear();
        Tags.Begin(style);
        (plainSize, NaturalWidth) = (style.Size, 0);
        float lineWidth = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            Vector2? quad = null;
            length = isRich ? Tags.Read(text.AsSpan(index), out quad) : 0;
            if (quad is { } room)
            {
                chars.Add(new() { Index = index, CodePoint = PlacedChar.InlineQuad, Advance = room.X, Size = room.Y, Quad = -1 });
            }
            else if (length == 0)
            {
                // Half a surrogate pair comes out as U+FFFD with length 1, so the loop moves on
                // whatever the text holds.
                Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
                chars.Add(Character(index, rune, Tags.Style, hasEvenDigits));
            }
            else
            {
                continue;
            }
            // Trailing spaces count here, though Measure leaves them out of a line's width.
            lineWidth = chars[^1].CodePoint == '\n' ? 0 : lineWidth + chars[^1].Advance;
            NaturalWidth = MathF.Max(NaturalWidth, lineWidth);
        }
    }

    public void Arrange(Rect area, Alignment alignment, bool wraps, bool truncates, float lineSpacing)
    {
        lines.Clear();
        float depth = 0, keptHeight = 0;
        // The test for 0 gives an empty text one line: LineEnd returns 0, and Math.Max then moves
        // first to 1, which ends the loop.
        for (int first = 0, end; first < chars.Count || first == 0; first = Math.Max(end, 1))
        {
            end = LineEnd(first, wraps ? area.Width + Slack : float.MaxValue);
            AddLine(first, end);
        }
        if (chars is [.., { CodePoint: '\n' }])
            AddLine(chars.Count, chars.Count);
        Place(area, alignment.Shares, area.Top - (area.Height - keptHeight) * alignment.Shares.Y);

        // Until they are placed, lines hang from y = 0.
        void AddLine(int first, int end)
        {
            var (width, size) = Measure(first, end);
            Height = depth + size * LineHeight;
            // The first line stays even if it is too tall. A later one must also join on to the
            // last one kept, so that nothing follows a dropped line.
            if (!truncates || first == 0 || (Height <= area.Height + Slack && lines[^1].End == first))
            {
                lines.Add(new(first, end, new(0, -Height, width, size * LineHeight), -depth - size * Ascent));
                keptHeight = Height;
            }
            // Dropped lines count too, so Height tells what the whole text needs. Spacing applies
            // only between lines: two of size 10 at a spacing of 1.5 give 18 + 12 = 30.
            depth += size * LineHeight * lineSpacing;
        }
    }

    static PlacedChar Character(int index, Rune rune, TextStyle style, bool hasEvenDigits)
    {
        var placed = new PlacedChar { Index = index, CodePoint = rune.Value, Size = style.Size, Color = style.Color, Quad = -1 };
        // A tab is a control character as well; without this it would get no glyph and no width.
        bool isBlank = rune.Value is NoBreakSpace or '\t';
        if (!isBlank && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
            return placed;

        placed.Glyph = Fonts.GlyphOf(isBlank ? ' ' : rune.Value, style.IsBold, style.IsItalic);
        var measure = hasEvenDigits && rune.Value is >= '0' and <= '9' ? Fonts.GlyphOf('0', style.IsBold, style.IsItalic) : placed.Glyph;
        placed.Advance = measure.Advance * style.Size;
        return placed;
    }

    static bool CanBreakBetween(int before, int after) =>
        before == ' ' || ((before == '-' || before >= FirstIdeographic || after >= FirstIdeographic)
            && before != NoBreakSpace && after != NoBreakSpace && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before));

    /// <summary>A line ends at the last break that fits; where there is none, inside the word. Spaces hang over the edge.</summary>
    int LineEnd(int first, float room)
    {
        int lastBreak = 0;
        for (int i = first; i < chars.Count; i++)
        {
            int codePoint = Chars[i].CodePoint;
            room -= Chars[i].Advance;
            if (codePoint == '\n')
                return i + 1;
            // No break comes before a space, and a space never overflows. With advances of 1 and
            // room for 5, "ab cd ef" runs on to the e, where the break after the second space is
            // noted and 6 returned.
            if (i == first || codePoint == ' ')
                continue;
            if (CanBreakBetween(Chars[i - 1].CodePoint, codePoint))
                lastBreak = i;
            if (room < 0 && Chars[i].Advance > 0)
                return lastBreak > 0 ? lastBreak : i;
        }
        return chars.Count;
    }

    (float Width, float Size) Measure(int first, int end)
    {
        float pen = 0, width = 0, size = first == end ? plainSize : 0;
        foreach (ref readonly var placed in Chars[first..end])
        {
            pen += placed.Advance;
            width = placed.CodePoint is ' ' or '\n' ? width : pen;
            size = MathF.Max(size, placed.Size);
        }
        return (width, size);
    }

    void Place(Rect area, Vector2 shares, float top)
    {
        for (int number = 0; number < lines.Count; number++)
        {
            var line = lines[number];
            float pen = area.X + (area.Width - line.Box.Width) * shares.X;
            // Adds to the heights that AddLine set, so it may run only once for each set of lines.
            lines[number] = line with { Box = line.Box with { X = pen, Y = top + line.Box.Y }, Baseline = top + line.Baseline };
            foreach (ref var placed in Chars[line.First..line.End])
            {
                (placed.X, placed.Line) = (pen, number);
                pen += placed.Advance;
            }
        }
    }
}
