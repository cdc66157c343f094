using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>A JSON object of rows, each an object of cells. An array becomes its items with spaces between them.</summary>
public sealed class JsonTable : Table
{
    readonly Dictionary<string, Dictionary<string, string>> m_kDataList = [];

    public Dictionary<string, Dictionary<string, string>> ItemList => m_kDataList;

    /// <exception cref="JsonException">The text is not an object of objects.</exception>
    public bool BuildTable(string strContent)
    {
        foreach (var row in JsonUtils.ParseObject(strContent).EnumerateObject())
        {
            var cells = JsonUtils.ExpectObject(row.Value).EnumerateObject().Where(cell => cell.Value.ValueKind != JsonValueKind.Null);
            TableRows.Add(m_kDataList, row.Name, cells.Select(cell => (cell.Name, TextOf(cell.Value))));
        }
        return true;
    }

    static string TextOf(JsonElement cell) => cell.ValueKind == JsonValueKind.Array
        ? string.Join(' ', cell.EnumerateArray().Select(item => JsonUtils.Text(item) is [_, ..] text ? text : "null"))
        : JsonUtils.Text(cell);

    public Dictionary<string, string>? GetItem(string strKey) => TableRows.Item(m_kDataList, strKey);

    public string? GetValue(string strItemKey, string strValKey) => TableRows.Value(m_kDataList, strItemKey, strValKey);

    public Vector3 GetVector3(string strItemKey, string strValKey) => TableRows.Vector(m_kDataList, strItemKey, strValKey);
}
