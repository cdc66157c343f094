using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>A version of the content. Only the first two numbers of the large version, and the small version, tell two apart.</summary>
public sealed record PatchVersion(string LargeVersion, int SmallVersion, string ProductVersion)
{
    public const string FileName = "version.manifest";
    internal const string Unknown = "0.0.0";

    public static PatchVersion None { get; } = new(Unknown, 0, Unknown);

    /// <summary>Whether the large version is numbers and dots only. Nothing else may become the name of a folder.</summary>
    public bool IsNumeric => LargeVersion.Split('.').All(part => int.TryParse(part, NumberStyles.None, null, out _));

    /// <summary>Reads a version file. One that is empty or damaged is <see cref="None"/>.</summary>
    public static PatchVersion Parse(string text)
    {
        try
        {
            var version = text == "" ? None : Read(JsonUtils.ParseObject(text), otherwise: "");
            return version.IsNumeric || version.LargeVersion == "" ? version : None;
        }
        catch (Exception error) when (JsonUtils.IsFault(error))
        {
            return None;
        }
    }

    /// <summary>The name of the version's folder.</summary>
    public override string ToString() => LargeVersion.Split('.') is [var major, var minor, ..]
        ? $"{int.Parse(major)}.{int.Parse(minor)}.{SmallVersion}"
        : $"{LargeVersion}.{SmallVersion}";

    /// <summary>Negative when this is the older: ±1 by the large version, ±2 by the small one.</summary>
    public int Compare(PatchVersion other) => Transform(LargeVersion).CompareTo(Transform(other.LargeVersion)) is not 0 and var order
        ? order
        : 2 * SmallVersion.CompareTo(other.SmallVersion);

    public JsonObject ConverToJsonData() =>
        new() { ["largeVersion"] = LargeVersion, ["smallVersion"] = SmallVersion, ["productVersion"] = ProductVersion };

    /// <summary>The text of a version file.</summary>
    public string SaveStream() => CompactJson.Write(ConverToJsonData());

    internal static PatchVersion Read(JsonElement json, string otherwise) => new(
        JsonUtils.StringJson(json, "largeVersion", otherwise),
        JsonUtils.IntJson(json, "smallVersion"),
        JsonUtils.StringJson(json, "productVersion", otherwise));

    static int Transform(string largeVersion) =>
        largeVersion.Split('.') is [var major, var minor, ..] ? int.Parse(major) * 1_000_000 + int.Parse(minor) * 1_000 : 0;
}
