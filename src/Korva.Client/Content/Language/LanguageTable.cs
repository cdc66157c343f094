using System.Text.RegularExpressions;

namespace Korva.Client.Content;

/// <summary>Lines of <c>key==text</c>. In a text, <c>\n</c> breaks the line and <c>[ff0000]red[-]</c> is coloured.</summary>
public sealed partial class LanguageTable
{
    readonly Dictionary<string, string> m_kDataList = [];

    readonly Regex colorBegin = ColorBegin();
    readonly Regex colorEnd = ColorEnd();

    /// <summary>Null when there is no text, or no line in it.</summary>
    public static LanguageTable? Read(string? text) => text is not null && new LanguageTable() is var table && table.BuildTable(text) ? table : null;

    /// <summary>False when the text has no lines. Of two lines with one key, the first counts.</summary>
    public bool BuildTable(string strContent)
    {
        string[] lines = strContent.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (string line in lines)
        {
            if (line[0] != '#' && line.Split("==") is [var key, var text])
                m_kDataList.TryAdd(key, colorEnd.Replace(colorBegin.Replace(text.Replace(@"\n", "\n"), "<color=#$1>"), "</color>"));
        }
        return lines.Length > 0;
    }

    /// <summary>Empty for an unknown key.</summary>
    public string GetValue(string strValKey) => m_kDataList.GetValueOrDefault(strValKey, "");

    public Dictionary<string, string> GetData() => m_kDataList;

    /// <summary>A colour's name or number in square brackets: "[ff0000]".</summary>
    [GeneratedRegex(@"\[([\w]+)\]")]
    private static partial Regex ColorBegin();

    /// <summary>The end of a colour: "[-]".</summary>
    [GeneratedRegex(@"\[\-\]")]
    private static partial Regex ColorEnd();
}
