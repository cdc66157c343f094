namespace Korva.Client.Content;

/// <summary>Texts by row key and column name.</summary>
public abstract class Table
{
    public Dictionary<string, Dictionary<string, string>> ItemList { get; } = [];

    /// <summary>Adds the rows of a text. False when it holds no table.</summary>
    /// <exception cref="InvalidDataException">A row key or a column name is repeated.</exception>
    public abstract bool BuildTable(string content);

    public Dictionary<string, string>? GetItem(string key) => ItemList.GetValueOrDefault(key);

    public string? GetValue(string key, string column) => GetItem(key)?.GetValueOrDefault(column);

    /// <summary>A cell of three numbers with spaces between them; zero when there is none.</summary>
    public Vector3 GetVector3(string key, string column) => DataUtil.GetVector3(GetValue(key, column) ?? "", ' ');

    protected void AddRow(string key, IEnumerable<(string Column, string Text)> cells)
    {
        var row = new Dictionary<string, string>();
        foreach (var (column, text) in cells)
        {
            if (!row.TryAdd(column, text))
                throw new InvalidDataException($"The column \"{column}\" is repeated.");
        }
        if (!ItemList.TryAdd(key, row))
            throw new InvalidDataException($"The row \"{key}\" is repeated.");
    }
}
