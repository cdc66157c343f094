/*
 * Brings the label and its marks in line with the field's state, and turns a screen point back
 * into an index in the text. Show runs on every late update and rewrites the label only when
 * something in the shown tuple has changed. It slides the label before placing the marks, because
 * their positions are taken from the label's.
 */
using Korva.Platform.Input;

namespace Korva.Platform.Gui;

public partial class TextField
{
    const char Bullet = '•';
    const float BlinkSeconds = 1.06f;

    (string Text, TextSelection Selection, string Composition, bool IsPassword, bool IsEditing) shown;
    float shownSince;
    Rect? typingArea;

    /// <summary>What is being composed stands in for the selection.</summary>
    TextSelection Marked => shown.Composition == "" ? selection : new(selection.Start, selection.Start + shown.Composition.Length);

    void Show()
    {
        if (!Label.IsAlive())
            return;
        if (Store(ref shown, (text, selection, IsEditing ? Keyboard.Composition : "", IsPassword, IsEditing)))
        {
            // The composition is only displayed here; text itself stays as it is. A password gets
            // one bullet per UTF-16 unit, so indexes into the label still fit the line.
            string line = shown.Composition == "" ? text : text[..selection.Start] + shown.Composition + text[selection.End..];
            (Label.IsRich, Label.Wraps, Label.Text) = (false, false, IsPassword ? new(Bullet, line.Length) : line);
            shownSince = Time.Unscaled;
        }

        Placeholder?.Enabled = Label.Text == "";
        Frame?.Enabled = IsEditing;
        Highlight?.Enabled = IsEditing && !Marked.IsEmpty;
        // Counted from the last change, so the caret is visible for 0.53 seconds after each one.
        Caret?.Enabled = IsEditing && (Time.Unscaled - shownSince) % BlinkSeconds < BlinkSeconds / 2;
        SlideToCaret(Label);
        if (IsEditing)
            PlaceMarks(Label);
    }

    /// <summary>Slides the label no further than it takes to keep the caret in the window.</summary>
    void SlideToCaret(Label label)
    {
        var rect = label.Rect;
        float room = rect.Width - (Caret?.Rect.Width ?? 0), caret = IsEditing ? label.GapX(Marked.Caret) - rect.Area.X : 0;
        // With room for 100, a caret at 130 and no slide yet, the range is 30 to 130, so the label
        // slides by 30. Outside editing the caret counts as 0, which brings the label back to its
        // start.
        float slid = Scalar.Clamp(-rect.OffsetMin.X, caret - room, caret);
        // Closes the gap at the right when the text has become shorter.
        slid = Scalar.Clamp(slid, 0, MathF.Max(label.PreferredWidth - room, 0));
        rect.AnchoredPosition -= new Vector2(slid + rect.OffsetMin.X, 0);
    }

    void PlaceMarks(Label label)
    {
        float caret = label.GapX(Marked.Caret), start = label.GapX(Marked.Start);
        Highlight?.Rect.Width = label.GapX(Marked.End) - start;
        PutLeftEdge(Highlight, start);
        PutLeftEdge(Caret, caret);

        var line = label.Lines[0].Box;
        var area = Maths.Rect.Between(label.Rect.LocalToScreen(new(caret, line.Y)), label.Rect.LocalToScreen(new(caret + 2, line.Top)));
        // EndEditing clears typingArea, so the next edit reports its area even if it is the same.
        if (Store(ref typingArea, area))
            Keyboard.BeginTyping(area);

        void PutLeftEdge(Graphic? mark, float x) =>
            mark?.Rect.LocalPosition = mark.Rect.LocalPosition with { X = label.Rect.LocalPosition.X + x - mark.Rect.Area.X };
    }

    int IndexAt(Vector2 screenPoint)
    {
        if (!Label.IsAlive() || !Label.Rect.TryScreenToLocal(screenPoint, out var local))
            return text.Length;
        int index = Math.Min(Label.GapAt(local.X), text.Length);
        // Steps back from the middle of a surrogate pair.
        return index < text.Length && char.IsLowSurrogate(text[index]) && index > 0 ? index - 1 : index;
    }
}
