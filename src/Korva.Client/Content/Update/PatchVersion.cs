using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korva.Client.Content.Tables;

namespace Korva.Client.Content;

/// <summary>A version of the content. Only the first two numbers of the large version, and the small version, tell two apart.</summary>
public sealed record PatchVersion
{
    /// <summary>Numbers and dots; only the first two numbers count.</summary>
    readonly string m_largeVersion;

    /// <summary>The patch within the large version.</summary>
    readonly int m_smallVersion;

    /// <summary>Carried and stored, never compared.</summary>
    readonly string m_productVersion;

    public const string FileName = "version.manifest";
    internal const string Unknown = "0.0.0";

    public PatchVersion(string largeVersion, int smallVersion, string productVersion) =>
        (m_largeVersion, m_smallVersion, m_productVersion) = (largeVersion, smallVersion, productVersion);

    /// <summary>Reads a version file as <see cref="Parse"/> does.</summary>
    public PatchVersion(string strContent) =>
        (m_largeVersion, m_smallVersion, m_productVersion) = Parse(strContent);

    public static PatchVersion None { get; } = new(Unknown, 0, Unknown);

    public string LargeVersion => m_largeVersion;
    public int SmallVersion => m_smallVersion;
    public string ProductVersion => m_productVersion;

    public void Deconstruct(out string largeVersion, out int smallVersion, out string productVersion) =>
        (largeVersion, smallVersion, productVersion) = (m_largeVersion, m_smallVersion, m_productVersion);

    /// <summary>Whether the large version is numbers and dots only. Nothing else may become the name of a folder.</summary>
    public bool IsNumeric => LargeVersion.Split('.').All(part => int.TryParse(part, NumberStyles.None, null, out _));

    /// <summary>
    /// Reads a version file. One that is empty or damaged is <see cref="None"/>, and so is one whose large version is not numbers
    /// and dots, since it names a folder.
    /// </summary>
    public static PatchVersion Parse(string? text)
    {
        try
        {
            var version = string.IsNullOrEmpty(text) ? None : Read(JsonUtils.ParseObject(text), otherwise: "");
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

    /// <summary>The first number times a million and the second times a thousand; 0 for fewer than two numbers.</summary>
    public static int Transform(string largeVersion) =>
        largeVersion.Split('.') is [var major, var minor, ..] ? int.Parse(major) * 1_000_000 + int.Parse(minor) * 1_000 : 0;
}
