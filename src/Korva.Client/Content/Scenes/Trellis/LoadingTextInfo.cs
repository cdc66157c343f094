using System.Text.Json;
using Korva.Utils;

namespace Korva.Client.Content.Trellis;

/// <summary>One tip of the loading window.</summary>
public sealed class LoadingTextInfo
{
    const string TablePath = "TableConfig/common_loading_info";

    public int id;
    public string info = "";

    /// <summary>The tips by their ids; none when the table is missing or of another shape.</summary>
    public static Dictionary<string, LoadingTextInfo?> ReadTable() => Read(Managers.Get<ResourceManager>()?.LoadTableText(TablePath) ?? "{}") ?? [];

    /// <summary>A tip at random from the table, or null.</summary>
    public static string? Draw() => Draw(ReadTable());

    /// <summary>A tip at random, or null. The ids run from 1, and the last of several is never drawn.</summary>
    public static string? Draw(Dictionary<string, LoadingTextInfo?> tips) =>
        tips.GetValueOrDefault($"{System.Random.Shared.Next(1, Math.Max(tips.Count, 1))}")?.info;

    /// <summary>A table of another shape gives no tips: the loading goes on without one.</summary>
    static Dictionary<string, LoadingTextInfo?>? Read(string json)
    {
        try
        {
            return JsonUtils.Json2Dictionary<LoadingTextInfo?>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"{TablePath}: {error.Message}");
            return null;
        }
    }
}
