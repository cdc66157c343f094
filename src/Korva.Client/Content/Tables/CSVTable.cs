namespace Korva.Client.Content;

/// <summary>A line of column names, a line that is not read, then rows keyed by their first cell. There is no quoting.</summary>
public sealed class CSVTable : Table
{
    const int HeadLines = 2;

    readonly Dictionary<string, Dictionary<string, string>> m_kDataList = [];

    public Dictionary<string, Dictionary<string, string>> ItemList => m_kDataList;

    public bool BuildTable(string strContent)
    {
        string[] lines = strContent.Replace("\r", "").Split('\n'), columns = lines[0].Split(',');
        if (lines[0] == "")
        {
            AppLog.Info(lines.Length == 1 ? "Read table error, key line is invalid" : "Read table error, no head Keys");
            return false;
        }

        // An empty line is no row: a last line break would otherwise add a row keyed by nothing.
        foreach (string[] cells in lines.Skip(HeadLines).Where(line => line != "").Select(line => line.Split(',')))
        {
            if (cells.Length >= columns.Length)
                TableRows.Add(m_kDataList, cells[0], columns.Zip(cells));
        }
        return true;
    }

    public Dictionary<string, string>? GetItem(string strKey) => TableRows.Item(m_kDataList, strKey);

    public string? GetValue(string strItemKey, string strValKey) => TableRows.Value(m_kDataList, strItemKey, strValKey);

    public Vector3 GetVector3(string strItemKey, string strValKey) => TableRows.Vector(m_kDataList, strItemKey, strValKey);
}
