using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korva.Utils;

/// <summary>
/// Reads an integer field from a whole value in any JSON number form (<c>6</c>, <c>6.0</c>, <c>6e0</c>), as other encoders write
/// numbers, and refuses a value with a fraction or beyond the type. Writes as the default does.
/// </summary>
public sealed class WholeNumberConverter<T> : JsonConverter<T>
    where T : struct, IBinaryInteger<T>
{
    static readonly JsonConverter<T> Plain = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException();
        // Decimal holds every long and ulong exactly, and any fraction that a whole number could be mistaken for.
        if (!reader.TryGetDecimal(out decimal value) || decimal.Truncate(value) != value)
            throw new JsonException();
        try
        {
            return T.CreateChecked(value);
        }
        catch (OverflowException)
        {
            throw new JsonException();
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Plain.Write(writer, value, options);

    // A dictionary keyed by numbers reads and writes its keys as the default does.
    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Plain.ReadAsPropertyName(ref reader, typeToConvert, options);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        Plain.WriteAsPropertyName(writer, value, options);
}
