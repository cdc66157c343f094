using System.Text.Json;
using Korva.Client.Content.Tables;

namespace Korva.Client.App;

/// <summary>The preferences that the scripts share with the client: JSON objects with the one member "value".</summary>
public static class ValuePreference
{
    const string Member = "value";

    /// <summary>The value as text. Null when the preference is absent, and when it is damaged.</summary>
    public static string? Get(string key)
    {
        try
        {
            return Preferences.Has(key) ? JsonUtils.StringJson(JsonUtils.ParseObject(Preferences.GetString(key)), Member, null) : null;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return null;
        }
    }

    public static void Set<T>(string key, T value) =>
        Preferences.Set(key, JsonSerializer.Serialize(new Dictionary<string, T> { [Member] = value }));
}
