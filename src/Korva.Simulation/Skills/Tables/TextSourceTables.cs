using System.Text.Json;

namespace Korva.Engine;

/// <summary>Reads a designer table: a JSON object of records, keyed by id.</summary>
static class TextSourceTables
{
    /// <summary>A missing or empty asset is an empty table; a broken one raises an error that names it.</summary>
    public static Dictionary<string, T> LoadTable<T>(this ITextSource source, string asset) where T : class
    {
        string? text = source.LoadText(asset);
        if (string.IsNullOrEmpty(text))
            return [];

        try
        {
            var table = JsonUtils.Json2Dictionary<T>(text) ?? [];
            foreach (var (key, row) in table)
            {
                if (row is null)
                    throw new InvalidDataException($"{asset}: row \"{key}\" is null");
            }

            return table;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{asset}: {error.Message}", error);
        }
    }
}
