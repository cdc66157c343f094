/*
 * Turns the frame's keystrokes into edits of the text and moves of the selection while the field
 * is being edited. OnSelectedUpdate passes each stroke to Apply, which moves the selection,
 * copies, erases, inserts or ends the edit. Destination works out where a caret key or an erasing
 * key leads. Erase and Insert build the whole new string and hand it to Change, which sets text
 * and caret together and raises Changed.
 */
using System.Text;
using Korva.Platform.Desktop;
using Korva.Platform.Input;

namespace Korva.Platform.Gui;

public partial class TextField
{
    public override void OnSelectedUpdate(UiEvent data)
    {
        // Set before the strokes are applied, so it stays true even if one of them ends the edit.
        // UiEvents then skips its own key handling, and the Enter that ends editing does not also
        // submit the field and begin it again.
        data.IsUsed = IsEditing;
        foreach (var stroke in Keyboard.Strokes)
        {
            // While the input method is composing, the keys are its own.
            if (IsEditing && (stroke.Key == Key.None || Keyboard.Composition == ""))
                Apply(stroke);
        }
    }

    void Apply(Keystroke stroke)
    {
        switch (stroke)
        {
            case { Key: Key.None }:
                Insert(stroke.Text);
                break;
            case { Key: Key.Left or Key.Right or Key.Home or Key.End or Key.Up or Key.Down }:
                selection = selection.MovedTo(Destination(stroke), extends: stroke.Shift);
                break;
            case { Key: Key.Backspace or Key.Delete }:
                // With nothing selected, the range runs from the caret to where the key leads. In
                // "abc" with the caret at 2, Backspace leads to 1, so 1 to 2 is erased and "ac"
                // remains.
                Erase(selection.IsEmpty ? selection.MovedTo(Destination(stroke), extends: true) : selection);
                break;
            case { Key: Key.A, Control: true }:
                selection = new(0, text.Length);
                break;
            case { Key: Key.C or Key.X, Control: true } when !IsPassword && !selection.IsEmpty:
                Clipboard.Text = text[selection.Start..selection.End];
                if (stroke.Key == Key.X)
                    Erase(selection);
                break;
            case { Key: Key.V, Control: true }:
                Insert(Clipboard.Text);
                break;
            case { Key: Key.Enter }:
                EndEditing();
                break;
            case { Key: Key.Tab }:
                SelectNext(backwards: stroke.Shift);
                break;
            case { Key: Key.Escape }:
                Keyboard.Consume(Key.Escape);
                // The old text must be back before EndEditing, which raises Ended with whatever
                // the text is then.
                Text = textBeforeEditing;
                EndEditing();
                break;
        }
    }

    /// <summary>
    /// Left and Right without Shift collapse a selection to its edge instead of stepping past it.
    /// Control is ignored in a password, so the caret does not reveal where words end.
    /// </summary>
    int Destination(Keystroke stroke) => stroke.Key switch
    {
        Key.Home or Key.Up => 0,
        Key.End or Key.Down => text.Length,
        Key.Left when !selection.IsEmpty && !stroke.Shift => selection.Start,
        Key.Right when !selection.IsEmpty && !stroke.Shift => selection.End,
        Key.Left or Key.Backspace => selection.Before(text, byWord: stroke.Control && !IsPassword),
        _ => selection.After(text, byWord: stroke.Control && !IsPassword),
    };

    void Erase(TextSelection range) => Change(text.Remove(range.Start, range.End - range.Start), range.Start);

    /// <summary>Puts as much of the typed text as is allowed in place of the selection.</summary>
    void Insert(string typed)
    {
        var (before, after) = (new StringBuilder(text[..selection.Start]), text[selection.End..]);
        foreach (var rune in typed.EnumerateRunes())
        {
            // Counts UTF-16 units and stops at the first rune that does not fit, so a surrogate
            // pair is never halved. With a limit of 5 and "b" selected in "abcd", typing "xyz"
            // gives "axycd".
            if (Limit > 0 && before.Length + rune.Utf16SequenceLength + after.Length > Limit)
                break;
            if (Allows(rune, before, after))
                before.Append(rune.ToString());
        }
        // Nothing was allowed, so the selected text stays.
        if (before.Length == selection.Start)
            return;
        // Change returns early when the text comes out the same, as when "a" is typed over a
        // selected "a"; the caret must move behind it even then.
        selection = new(before.Length, before.Length);
        Change(before + after, before.Length);
    }

    /// <summary>
    /// A refused rune is skipped, so pasted line breaks vanish and the rest goes in. For numbers,
    /// nothing may go before an existing minus: with the caret at the start of "-5", a "1" is
    /// refused.
    /// </summary>
    bool Allows(Rune rune, StringBuilder before, string after) => Rule switch
    {
        TextRule.Any => !Rune.IsControl(rune),
        TextRule.Alphanumeric => rune.IsAscii && Rune.IsLetterOrDigit(rune),
        _ => !after.StartsWith('-') && rune.Value switch
        {
            '-' => before.Length == 0,
            '.' => Rule == TextRule.Decimal && !$"{before}{after}".Contains('.'),
            _ => rune.Value is >= '0' and <= '9',
        },
    };
}
