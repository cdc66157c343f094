using System.Globalization;

namespace Korva.Client.Content;

/// <summary>Parses the cells of tables. Numbers are written as the invariant culture writes them, whatever the system's.</summary>
public static class DataUtil
{
    const float Grey = 210, Brightest = 255;

    public static Vector3 GetVector3(string strInVal, char splitChar) => Triple(strInVal, splitChar) ?? Vector3.Zero;

    /// <summary>A whole number that is not 0.</summary>
    public static bool GetBoolean(string strInVal) => int.Parse(strInVal, NumberStyles.Integer, CultureInfo.InvariantCulture) != 0;

    /// <summary>Red, green and blue in 0..255; anything else is grey. The alpha, 1, is divided by 255 with the rest.</summary>
    public static void GetColor(string strInVal, char splitChar, ref Color kColor) =>
        kColor = Color.FromVector((Triple(strInVal, splitChar) is { } rgb ? new Vector4(rgb, 1) : new(Grey)) / Brightest);

    static Vector3? Triple(string text, char separator) =>
        text.Split(separator) is [var x, var y, var z] ? new(Number(x), Number(y), Number(z)) : null;

    static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
