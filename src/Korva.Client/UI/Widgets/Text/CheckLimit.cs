namespace Korva.Client.UI.Widgets;

/// <summary>Keeps a name field within a length in which anything but ASCII counts double.</summary>
public sealed class CheckLimit : Component
{
    const int CHARACTER_LIMIT = 16;

    public TextField? input;

    /// <summary>Never cuts through a character that takes two code units.</summary>
    public static string SplitNameByGB(string temp)
    {
        int weight = 0, length = 0;
        foreach (var letter in temp.EnumerateRunes())
        {
            weight += letter.IsAscii ? 1 : 2 * letter.Utf16SequenceLength;
            if (weight > CHARACTER_LIMIT)
                break;
            length += letter.Utf16SequenceLength;
        }
        return temp[..length];
    }

    /// <summary>Cuts the field's text to the limit, and keeps the cut.</summary>
    public string GetSplitName()
    {
        if (input is null)
            return "";
        string cut = SplitNameByGB(input.Text);
        input.Text = cut;
        return cut;
    }

    protected override void OnStart() => input?.Changed.Add(_ => GetSplitName());
}
