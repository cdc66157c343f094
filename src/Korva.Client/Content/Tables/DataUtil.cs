namespace Korva.Client.Content;

/// <summary>Parses the cells of tables.</summary>
public static class DataUtil
{
    const float Grey = 210, Brightest = 255;

    public static Vector3 GetVector3(string text, char separator) => Triple(text, separator) ?? Vector3.Zero;

    /// <summary>Red, green and blue in 0..255; anything else is grey. The alpha, 1, is divided by 255 with the rest.</summary>
    public static Color GetColor(string text, char separator) =>
        Color.FromVector((Triple(text, separator) is { } rgb ? new Vector4(rgb, 1) : new(Grey)) / Brightest);

    static Vector3? Triple(string text, char separator) =>
        text.Split(separator) is [var x, var y, var z] ? new(float.Parse(x), float.Parse(y), float.Parse(z)) : null;
}
