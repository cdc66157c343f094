using System.Text.Json;

namespace Korva.Client.Content.SpriteAtlasTools.Runtime;

/// <summary>Says which sprites are kept in an atlas's bundle, and not in one of their own.</summary>
public static class AtlasConfig
{
    public const string FileName = "AtlasConfig.json";

    /// <summary>Sprite content path to the request name of its atlas bundle; null until a map is read. Each world has its own.</summary>
    public static Dictionary<string, string>? spritePathAtlasNameMap
    {
        get => World.Service<Holder>().map;
        set => World.Service<Holder>().map = value;
    }

    /// <summary>The request name of the sprite's atlas bundle, or null. The path's letter case matters.</summary>
    public static string? GetAtlasABName(string path)
    {
        if (spritePathAtlasNameMap is null)
            LoadSpritePathAtlasNameMap(Settings.Current.Package);
        return spritePathAtlasNameMap?.GetValueOrDefault(path);
    }

    /// <summary>Replaces the map, if the folder has one.</summary>
    public static void LoadSpritePathAtlasNameMap(string folder)
    {
        string file = Path.Combine(folder, FileName);

        // The package and the patches are folders on this machine, so the file is read as it lies.
        try
        {
            if (File.Exists(file))
                spritePathAtlasNameMap =
                    JsonSerializer.Deserialize<Serialization<string, string>>(File.ReadAllText(file))?.ToDictionary();
        }
        catch (Exception error) when (error is JsonException || Checks.IsFileFailure(error))
        {
            AppLog.Error($"{file}: {error.Message}");
            // A damaged map of the package's own would be read and logged again at every lookup: it counts as empty.
            spritePathAtlasNameMap ??= folder == Settings.Current.Package ? [] : null;
        }
    }

    sealed class Holder
    {
        public Dictionary<string, string>? map;
    }
}
