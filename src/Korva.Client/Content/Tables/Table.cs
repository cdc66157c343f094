namespace Korva.Client.Content;

/// <summary>Texts by row key and column name.</summary>
public interface Table
{
    Dictionary<string, Dictionary<string, string>> ItemList { get; }

    /// <summary>Adds the rows of a text. False when it holds no table.</summary>
    /// <exception cref="InvalidDataException">A row key or a column name is repeated.</exception>
    bool BuildTable(string strContent);

    /// <summary>Null when there is no such row.</summary>
    Dictionary<string, string>? GetItem(string strKey);

    /// <summary>Null when there is no such row or column.</summary>
    string? GetValue(string strItemKey, string strValKey);

    /// <summary>A cell of three numbers with spaces between them; zero when there is none.</summary>
    Vector3 GetVector3(string strItemKey, string strValKey);
}
