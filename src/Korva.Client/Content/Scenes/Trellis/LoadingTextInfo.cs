using System.Text.Json;
using Korva.Utils;

namespace Korva.Client.Content.Trellis;

/// <summary>One tip of the loading window.</summary>
public sealed class LoadingTextInfo
{
    const string TablePath = "TableConfig/common_loading_info";

    public int id;
    public string info = "";

    /// <summary>The tips by their ids, read as either window's record; none when the table is missing or of another shape.</summary>
    public static Dictionary<string, T?> ReadTable<T>() where T : class =>
        Read<T>(Managers.Get<ResourceManager>()?.LoadTableText(TablePath) ?? "{}") ?? [];

    /// <summary>A tip at random, or null. The ids run from 1, and the last of several is never drawn.</summary>
    public static T? Draw<T>(Dictionary<string, T?> tips) where T : class =>
        tips.GetValueOrDefault($"{System.Random.Shared.Next(1, Math.Max(tips.Count, 1))}");

    /// <summary>A table of another shape gives no tips: the loading goes on without one.</summary>
    static Dictionary<string, T?>? Read<T>(string json) where T : class
    {
        try
        {
            return JsonUtils.Json2Dictionary<T?>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"{TablePath}: {error.Message}");
            return null;
        }
    }
}
