using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

// A namespace of its own, so that the name is free for the simulation's JsonUtils everywhere else.
namespace Korva.Client.Content.Tables;

/// <summary>Reads single members of JSON objects by their text, so that 12 and "12" are alike.</summary>
public static class JsonUtils
{
    /// <summary>Whether an exception from here means that the text was faulty. Half a surrogate pair is no JsonException.</summary>
    public static bool IsFault(Exception error) => error is JsonException or InvalidOperationException;

    public static JsonElement ParseObject(string text) => ExpectObject(JsonElement.Parse(text));

    public static JsonElement ExpectObject(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json : throw new JsonException("Expected an object.");

    /// <summary>Null when the member is absent or null.</summary>
    public static JsonElement? Member(JsonElement data, string key) =>
        ExpectObject(data).TryGetProperty(key, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    [return: NotNullIfNotNull(nameof(defaultVal))]
    public static string? StringJson(JsonElement data, string key, string? defaultVal = "") => Member(data, key) is { } value ? Text(value) : defaultVal;

    /// <summary>A string's own text, and the JSON text of anything else: <c>true</c>, not <c>True</c>.</summary>
    public static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    public static int IntJson(JsonElement data, string key, int defaultVal = 0) =>
        StringJson(data, key, null) is not { } text ? defaultVal
        : int.TryParse(text, out int number) ? number
        : throw new JsonException($"\"{key}\" is not a whole number.");
}
