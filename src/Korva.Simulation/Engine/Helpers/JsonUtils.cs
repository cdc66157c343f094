using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korva.Utils;

/// <summary>
/// Records to JSON text and back. A key is the name of a public field; unknown keys are ignored; an integer field takes a whole
/// value in any number form.
/// </summary>
/// <remarks>Text of the wrong shape raises a <see cref="JsonException"/> whose path names the field.</remarks>
public static class JsonUtils
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new WholeNumberConverter<int>(), new WholeNumberConverter<long>(), new WholeNumberConverter<short>(),
            new WholeNumberConverter<ushort>(), new WholeNumberConverter<uint>(), new WholeNumberConverter<ulong>(),
            new WholeNumberConverter<byte>(), new WholeNumberConverter<sbyte>(),
        },
    };

    public static T? Json2Object<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static string Object2Json(object? obj) => JsonSerializer.Serialize(obj, Options);

    public static List<T>? Json2List<T>(string jsonData) => Json2Object<List<T>>(jsonData);

    public static string List2Json<T>(List<T> datas) => Object2Json(datas);

    /// <summary>The entries come in the order of their keys in the text.</summary>
    public static Dictionary<string, T>? Json2Dictionary<T>(string jsonData) => Json2Object<Dictionary<string, T>>(jsonData);

    public static string Dictionary2Json<T>(Dictionary<string, T> datas) => Object2Json(datas);
}
