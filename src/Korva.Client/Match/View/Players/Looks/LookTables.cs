using System.Text.Json;

namespace Korva.Display;

/// <summary>The look and kit tables of one run; each is null until it has been read.</summary>
sealed class LookTables
{
    /// <summary>The look tables have been read; the kit table is read on its own.</summary>
    public bool IsLoad;

    public Dictionary<string, ModelData>? modelDatas;

    /// <summary>The stored looks, and those resolved so far.</summary>
    public Dictionary<string, ModelDisplayData>? modelDisplayDatas;

    public ModelUserData? modeUserData;
    public Dictionary<string, ClothData>? clothDatas;
    public bool clothIsLoad;

    public static LookTables Current => World.Service<LookTables>();

    /// <summary>A missing or empty text is an empty table, and so is a damaged one, which is logged.</summary>
    public static T ReadOrEmpty<T>(string path) where T : class, new()
    {
        try
        {
            return Read<T>(path);
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
            return new();
        }
    }

    /// <summary>A missing or empty text is an empty table.</summary>
    /// <exception cref="InvalidDataException">The text is not such a table.</exception>
    public static T Read<T>(string path) where T : class, new()
    {
        try
        {
            return Managers.Get<ResourceManager>()?.LoadText(path) is { Length: > 0 } text
                ? Utils.JsonUtils.Json2Object<T>(text) ?? new() : new();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
