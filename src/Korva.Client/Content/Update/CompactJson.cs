using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korva.Client.Content;

/// <summary>Writes JSON for servers and manifests: no blanks, and no more escapes than JSON needs.</summary>
public static class CompactJson
{
    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
