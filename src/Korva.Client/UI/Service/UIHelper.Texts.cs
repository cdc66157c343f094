using System.Text;
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// Labels and input fields.
public sealed partial class UIHelper
{
    /// <summary>An empty text changes nothing. A backslash and an n break the line, and spaces do not.</summary>
    [Scripted]
    public static void SetLabelText(SceneObject? kObj, string? strText)
    {
        if (string.IsNullOrEmpty(strText) || kObj?.Get<Label>() is not { } label)
            return;
        if (kObj.Get<TextHerf>() is { } links)
            links.orginText = strText;
        else
            label.Text = LabelText.Of(strText);
    }

    [Scripted]
    public static void SetLabelTextReplaceN(SceneObject? kObj) =>
        With<Label>(kObj, label => label.Text = LabelText.WithLineBreaks(label.Text));

    /// <summary>0 to 8, from the top left to the bottom right, row by row; a number beyond them takes the nearest, as one
    /// that named no alignment would leave the label with none that it can draw.</summary>
    [Scripted]
    public static void SetTextAlignment(SceneObject? kObj, int type) =>
        kObj?.Get<Label>()?.Align = (Alignment)Math.Clamp(type, 0, (int)Alignment.BottomRight);

    [Scripted] public static void SetTextFontSize(SceneObject? kObj, int size) => kObj?.Get<Label>()?.Size = size;

    [Scripted] public static void SetInputFieldText(SceneObject? kObj, string? value) => kObj?.Get<TextField>()?.Text = value ?? "";

    [Scripted]
    public static void ChangeTextTwoColorAble(SceneObject? kObj, bool enabled) =>
        kObj?.Get<TextVerticalGradientTwoColor>()?.Enabled = enabled;

    /// <summary>The colours show when the label is next rebuilt.</summary>
    [Scripted]
    public static void SetTextTwoColorColor(SceneObject? kObj, string hex1, string hex2) =>
        With<TextVerticalGradientTwoColor>(kObj, gradient =>
            (gradient.colorTop, gradient.colorBottom) = (GetColorByStr(hex1), GetColorByStr(hex2)));

    /// <summary>Breaks a text into lines of one character less than the count.</summary>
    [Scripted]
    public static string LineSeed(string str, int count)
    {
        if (count < 2)
            return str;

        // A break goes after every count - 1 characters, but never before the last one alone; written in one pass, as a
        // break inserted into the whole text each time would take minutes over a long one.
        int perLine = count - 1;
        var text = new StringBuilder(str.Length + str.Length / perLine);
        for (int at = 0; at < str.Length; at += perLine)
        {
            if (at > 0 && str.Length - at >= 2)
                text.Append('\n');
            text.Append(str, at, Math.Min(perLine, str.Length - at));
        }
        return text.ToString();
    }

    [Scripted] public static string BreakingSpaceToNonBreak(string str) => LabelText.WithoutBreakingSpaces(str);

    [Scripted] public static LanguageTable? ReadLanguageTable(string strName) => LanguageTable.Read(DataManager.ReadText(strName));
}
