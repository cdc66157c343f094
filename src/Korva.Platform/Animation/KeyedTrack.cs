/*
 * Turns hand-written keys into four curves and evaluates them together. Parse checks the shape of
 * the keys, ValueOf brings each value into four channels, and Slope supplies the tangents for each
 * channel's curve. Numbers, flags, colours and arrays therefore all play in the same way.
 */
using System.Text.Json;

namespace Korva.Platform.Animation;

/// <summary>A hand-written track: a curve for each channel, rotations as Euler angles.</summary>
sealed class KeyedTrack(string path, string property, Curve[] channels) : Track(path, property)
{
    readonly bool isRotation = property == Rotation;

    /// <summary>
    /// The four curves share their key times, so the first speaks for all.
    /// </summary>
    public float EndTime => channels[0].EndTime;

    /// <summary>
    /// Reads "Path:property" and its keys, each [time, value] or [time, value, "linear" | "step"], the word saying how the
    /// key is left. A plain key eases out and the next one eases in.
    /// </summary>
    public static KeyedTrack Parse(string target, JsonElement[][] keys)
    {
        if (keys is [] || keys.Any(key => key is not ([{ ValueKind: JsonValueKind.Number }, _] or [{ ValueKind: JsonValueKind.Number }, _, _])))
            throw new FormatException($"{target}: expected keys such as [[0, 1], [0.5, 0, \"linear\"]]");

        // Without a colon the index is -1, which makes the path empty and the whole target the
        // property.
        int colon = target.LastIndexOf(':');
        var values = keys.Select(key => ValueOf(key[1], target)).ToArray();
        return new(target[..Math.Max(colon, 0)], target[(colon + 1)..], [.. Enumerable.Range(0, 4).Select(Channel)]);

        Curve Channel(int channel) => new(keys.Select((key, i) => new CurveKey(key[0].GetSingle(), values[i][channel], Slope(i - 1, channel), Slope(i, channel))));

        // The slope of the stretch from one key to the next, used at both its ends; outside the
        // first and last key it is 0. Leaving [0, 1, "linear"] for [0.5, 0] gives (0 - 1) / (0.5 -
        // 0) = -2. A flag without a word is left as by "step".
        float Slope(int from, int channel) => from < 0 || from == keys.Length - 1 ? 0 : keys[from] switch
        {
            [_, { ValueKind: JsonValueKind.True or JsonValueKind.False }] => float.PositiveInfinity,
            [_, _] => 0,
            [_, _, var way] when way.ToString() == "step" => float.PositiveInfinity,
            [var time, _, var way] when way.ToString() == "linear" =>
                (values[from + 1][channel] - values[from][channel]) / (keys[from + 1][0].GetSingle() - time.GetSingle()),
            _ => throw new FormatException($"{target}: a key is left in a \"linear\" way or by a \"step\""),
        };
    }

    public override Vector4 At(float time)
    {
        var value = new Vector4(channels[0].Evaluate(time), channels[1].Evaluate(time), channels[2].Evaluate(time), channels[3].Evaluate(time));
        // The angles are interpolated before conversion, so a turn between two keys may exceed
        // half a circle.
        return isRotation ? Quaternion.FromEuler(value.AsVector3()).AsVector4() : value;
    }

    /// <summary>
    /// A single number fills all channels, while an array is padded with zeros: [1, 2] becomes (1,
    /// 2, 0, 0).
    /// </summary>
    static Vector4 ValueOf(JsonElement json, string target) => json.ValueKind switch
    {
        JsonValueKind.Number => new(json.GetSingle()),
        JsonValueKind.True => Vector4.One,
        JsonValueKind.False => Vector4.Zero,
        JsonValueKind.String => Color.Parse(json.GetString()!).ToVector(),
        JsonValueKind.Array when json.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number) =>
            new([.. json.EnumerateArray().Select(item => item.GetSingle()), 0, 0, 0, 0]),
        _ => throw new FormatException($"{target}: a value is a number, a flag, a colour or an array of numbers"),
    };
}
