using System.Text;
using System.Text.Json;

namespace Korva.Engine;

/// <summary>Reads a designer table: a JSON object of records, keyed by id.</summary>
static class TextSourceTables
{
    /// <summary>A missing or empty asset is an empty table; a broken one raises an error that names it.</summary>
    /// <remarks>
    /// The mapper's own error travels inside it. The match's start refuses a match that cannot be played, with its reason, on
    /// this one kind of error; the mapper's error raised bare would go past that refusal and end the start instead.
    /// </remarks>
    public static Dictionary<string, T> LoadTable<T>(this ITextSource source, string asset) where T : class
    {
        string? text = source.LoadText(asset);
        if (string.IsNullOrEmpty(text))
            return [];

        try
        {
            var table = JsonUtils.Json2Dictionary<T>(text) ?? [];
            if (firstRepeatedKey(text) is { } repeated)
                throw new InvalidDataException($"{asset}: the key \"{repeated}\" is used twice, and one of its rows would be lost");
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

    /// <summary>The first key of the top-level object that comes again, which the reader would take silently.</summary>
    static string? firstRepeatedKey(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        HashSet<string> keys = [];
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;
            string key = reader.GetString()!;
            if (!keys.Add(key))
                return key;
            reader.Skip();
        }

        return null;
    }
}
