namespace Korva.Display;

/// <summary>Turns a footballer's id, or a user's skin key, into a look, which he then keeps for the rest of the run.</summary>
public static partial class ModelConfig
{
    const string Folder = "Patch/";
    const string ModelDataFile = "data/ModelData", ModelDisplayDataFile = "data/ModelDisplayData", ModelUserDataFile = "data/ModelUserData";
    const string FallbackKey = "99999999", UserKey = "1001";
    /// <summary>In centimetres: the heights that the clips allow for.</summary>
    public const int Shortest = 160, Tallest = 210;

    const int UserHeight = 183;

    static LookTables Tables => LookTables.Current;

    static Dictionary<string, ModelDisplayData> Looks
    {
        get
        {
            Load();
            return modelDisplayDatas!;
        }
    }

    /// <summary>Reads the tables, unless they have been read. A damaged table is logged, and taken for an empty one.</summary>
    public static void Load()
    {
        if (IsLoad)
            return;
        Tables.modelDatas = LookTables.ReadOrEmpty<Dictionary<string, ModelData>>(Folder + ModelDataFile);
        Tables.modelDisplayDatas = LookTables.ReadOrEmpty<Dictionary<string, ModelDisplayData>>(Folder + ModelDisplayDataFile);
        Tables.modeUserData = LookTables.ReadOrEmpty<ModelUserData>(Folder + ModelUserDataFile);
        IsLoad = true;
    }

    /// <exception cref="InvalidDataException">The key's row is faulty, or there is neither that nor the fallback row.</exception>
    public static ModelDisplayData GetModelDataByKey(string key)
    {
        if (Looks.GetValueOrDefault(key) is { } known)
            return known;
        var row = modelDatas!.GetValueOrDefault(key) ?? modelDatas!.GetValueOrDefault(FallbackKey)
            ?? throw new InvalidDataException($"{Folder}{ModelDataFile}: there is no row \"{key}\", and no row \"{FallbackKey}\"");
        return Looks[key] = Resolve(key, row);
    }

    /// <summary>A key's parts are joined by dashes: the fourth is the style, the sixth the body.</summary>
    public static ModelDisplayData GetModelDataByUserSkin(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return GetModelDataByKey(UserKey);
        if (Looks.GetValueOrDefault(key) is { } known)
            return known;
        if (key.Split('-') is [_, _, _, var style, _, var body, ..])
            return Looks[key] = Resolve(modeUserData!, style, body);

        Log.Warning($"The userSkin \"{key}\" has fewer than six parts; the default look is used.");
        return GetModelDataByKey(UserKey);
    }

    public static bool HasModelDisplayData(string key) => Looks.GetValueOrDefault(key) is { isCache: true } || HasModelData(key);

    public static bool HasModelData(string key)
    {
        Load();
        return modelDatas!.ContainsKey(key);
    }

    /// <summary>Null before <see cref="Load"/>.</summary>
    public static Dictionary<string, ModelData>? GetModelDatas() => modelDatas;

    /// <summary>The stored looks. The resolved ones are forgotten.</summary>
    public static Dictionary<string, ModelDisplayData> GetModelDisplayDatas()
    {
        RemoveNoCacheModelDisplayDatas();
        return Looks;
    }

    public static void RemoveNoCacheModelDisplayDatas()
    {
        foreach (var (key, _) in Looks.Where(entry => !entry.Value.isCache).ToList())
            Looks.Remove(key);
    }

    /// <summary>Keeps a look under its id, for this run only.</summary>
    public static void SaveDisplayData(ModelDisplayData? look)
    {
        if (look?.id is { } id)
            Looks[id] = look;
    }

    static ModelDisplayData Resolve(string key, ModelData row)
    {
        string hair = Given(row.hairID) ?? GetRandomHairMesh(), skinColor = GetSkinColor(row.bodyTextureID);
        return new()
        {
            id = key,
            name = row.name,
            hairMesh = hair,
            hairTextrue = Given(row.hairTextureID) ?? GetHairTexture(hair),
            faceMesh = Given(row.faceID) ?? GetRandomFaceMesh(),
            bodyTexture = BodyTexturePrefix + row.bodyTextureID,
            faceTexture = Given(row.faceTextureID) ?? GetFaceTexture(skinColor),
            isUseFaceHair = row.isUseFaceHair == 1 && Given(row.faceHairTexID) is not null,
            faceHairTexture = row.faceHairTexID,
            bodyHairTexture = row.bodyHair,
            height = Math.Clamp(row.height, Shortest, Tallest),
            hairColor = GetHairColor(row.hairColor),
            somato = somatos[Math.Clamp(row.somatotype, 1, somatos.Length) - 1],
        };
    }

    static ModelDisplayData Resolve(ModelUserData table, string style, string body) => new()
    {
        isUser = true,
        id = UserKey,
        name = "",
        hairMesh = table.GetHairMesh(style),
        hairTextrue = table.GetHairTex(style),
        faceMesh = UserFace,
        bodyTexture = BodyTexturePrefix + table.GetBodyTextureID(body),
        faceTexture = GetFaceTexture(GetSkinColor(table.GetBodyTextureID(body))),
        faceHairTexture = table.GetFaceHairTex(style),
        bodyHairTexture = table.GetBodyHairTex(style),
        height = UserHeight,
        hairColor = table.GetHairColor(style),
        somato = "Normal",
    };

    /// <summary>Null for a name that is empty.</summary>
    internal static string? Given(string? name) => name is "" ? null : name;
}
