using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korva.Client.Content;

/// <summary>Writes JSON for servers and manifests: no blanks, and no more escapes than JSON needs.</summary>
public static class CompactJson
{
    static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The text that a writer is given.</summary>
    public static string Write(Action<Utf8JsonWriter> write)
    {
        using var text = new MemoryStream();
        Write(text, write);
        return Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    /// <summary>Writes to a stream as the writer is given it; a long text should be flushed as it grows.</summary>
    public static void Write(Stream stream, Action<Utf8JsonWriter> write)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Encoder = Options.Encoder });
        write(json);
    }
}
