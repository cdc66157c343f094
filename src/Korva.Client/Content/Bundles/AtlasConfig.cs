using System.Text.Json;

namespace Korva.Client.Content.SpriteAtlasTools.Runtime;

/// <summary>Says which sprites are kept in an atlas's bundle, and not in one of their own.</summary>
public sealed class AtlasConfig
{
    public const string FileName = "AtlasConfig.json";

    Dictionary<string, string>? spritePathAtlasNameMap;

    static AtlasConfig Current => World.Service<AtlasConfig>();

    /// <summary>The request name of the sprite's atlas bundle, or null. The path's letter case matters.</summary>
    public static string? GetAtlasABName(string path)
    {
        if (Current.spritePathAtlasNameMap is null)
            LoadSpritePathAtlasNameMap(Settings.Current.Package);
        return Current.spritePathAtlasNameMap?.GetValueOrDefault(path);
    }

    /// <summary>Replaces the map, if the folder has one.</summary>
    public static void LoadSpritePathAtlasNameMap(string folder)
    {
        string file = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(file))
                Current.spritePathAtlasNameMap =
                    JsonSerializer.Deserialize<Serialization<string, string>>(File.ReadAllText(file))?.ToDictionary();
        }
        catch (Exception error) when (error is JsonException || Checks.IsFileFailure(error))
        {
            AppLog.Error($"{file}: {error.Message}");
            // A damaged map of the package's own would be read and logged again at every lookup: it counts as empty.
            Current.spritePathAtlasNameMap ??= folder == Settings.Current.Package ? [] : null;
        }
    }
}
