using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Korva.Dev.Digests;

/// <summary>
/// Writes a value as bytes that change whenever any of its fields does, however deep: floats by their bits, lists by their
/// items, everything else by its fields in the order they are declared.
/// </summary>
sealed class RecordWriter(BinaryWriter output)
{
    /// <summary>Far deeper than any record nests; a value deeper than this refers to itself.</summary>
    const int DeepestNesting = 32;

    const byte Null = 0, Some = 1;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOf = new();

    public void Write(object? value, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new InvalidOperationException($"A record nests deeper than {DeepestNesting}: {value?.GetType().Name} refers to itself.");

        switch (value)
        {
            case null:
                output.Write(Null);
                return;
            case string text:
                output.Write(Some);
                output.Write(text);
                return;
            case float number:
                output.Write(BitConverter.SingleToInt32Bits(number));
                return;
            case double number:
                output.Write(BitConverter.DoubleToInt64Bits(number));
                return;
            case bool truth:
                output.Write(truth);
                return;
            case Enum or int or long or short or sbyte or byte or ushort or uint or char:
                output.Write(Convert.ToInt64(value));
                return;
            case ulong number:
                output.Write(number);
                return;
            case IEnumerable items:
                output.Write(Some);
                foreach (var item in items)
                {
                    output.Write(Some);
                    Write(item, depth + 1);
                }
                output.Write(Null);
                return;
        }

        if (!value.GetType().IsValueType)
            output.Write(Some);
        foreach (var field in FieldsOf.GetOrAdd(value.GetType(), Fields))
            Write(field.GetValue(value), depth + 1);
    }

    static FieldInfo[] Fields(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(field => field.MetadataToken)];
}
