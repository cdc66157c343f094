namespace Korva.Client.Content;

/// <summary>Adds and finds the rows of a table, refusing a repeated row key or column name.</summary>
static class TableRows
{
    public static void Add(Dictionary<string, Dictionary<string, string>> rows, string key, IEnumerable<(string Column, string Text)> cells)
    {
        var row = new Dictionary<string, string>();
        foreach (var (column, text) in cells)
        {
            if (!row.TryAdd(column, text))
                throw new InvalidDataException($"The column \"{column}\" is repeated.");
        }
        if (!rows.TryAdd(key, row))
            throw new InvalidDataException($"The row \"{key}\" is repeated.");
    }

    public static Dictionary<string, string>? Item(Dictionary<string, Dictionary<string, string>> rows, string key) => rows.GetValueOrDefault(key);

    public static string? Value(Dictionary<string, Dictionary<string, string>> rows, string key, string column) => Item(rows, key)?.GetValueOrDefault(column);

    public static Vector3 Vector(Dictionary<string, Dictionary<string, string>> rows, string key, string column) =>
        DataUtil.GetVector3(Value(rows, key, column) ?? "", ' ');
}
