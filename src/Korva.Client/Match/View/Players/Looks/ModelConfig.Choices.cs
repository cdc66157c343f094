using System.Globalization;

namespace Korva.Display;

// What a look can be made of.
public static partial class ModelConfig
{
    /// <summary>In place of the name of a model or a texture: there is none.</summary>
    public const string Nothing = "null";

    public const string BodyTexturePrefix = "BDP";

    /// <summary>By body texture id.</summary>
    public static readonly IReadOnlyDictionary<string, string> skinColors = new Dictionary<string, string>
    {
        { "1", "White" }, { "A", "White" },
        { "2", "AsiaLight" }, { "B", "AsiaLight" },
        { "3", "AsiaDark" }, { "C", "AsiaDark" },
        { "4", "LatinLight" }, { "D", "LatinLight" },
        { "5", "LatinDark" }, { "E", "LatinDark" },
        { "6", "Black" }, { "F", "Black" },
    };

    public static readonly string[] hairMeshs =
        ["HairGo", "HairGo1", "HairGo2", "HairGo3", "HairGo4", "HairGo5", "HairGo6", "HairGo7", "HairGo8", "HairGo9"];

    /// <summary>By hair model; one that is not here has no texture.</summary>
    public static readonly IReadOnlyDictionary<string, string> hairTextures = new Dictionary<string, string>
    {
        { "HairGo", "HairTexTexture" }, { "HairGo2", "HairTexTexture" }, { "HairGo3", "HairTexTexture" },
        { "HairGo1", "HairTexTexture1" },
        { "HairGo4", "HairTexTexture2" }, { "HairGo5", "HairTexTexture2" }, { "HairGo6", "HairTexTexture2" }, { "HairGo7", "HairTexTexture2" },
        { "HairGo8", "HairTexTexture3" },
        { "HairGo9", "HairTexTexture4" },
    };

    // The face textures of each skin colour. Their keys are carried along; nothing looks them up.
    public static readonly BodyInfo body_White = new("BDPA", Faces('A', 9));
    public static readonly BodyInfo body_AsiaLight = new("BDPB", Faces('B', 1, 3, 4, 5, 6, 7, 8, 10, 17, 23, 26, 27));
    public static readonly BodyInfo body_AsiaDark = new("BDPC", Faces('C', 13, 14, 18));
    public static readonly BodyInfo body_LatinLight = new("BDPD", Faces('D', 21, 22, 24, 25, 28));
    public static readonly BodyInfo body_LatinDark = new("BDP5", Faces('E', 12, 15, 16));
    public static readonly BodyInfo body_Black = new("BDP6", Faces('F', 2, 11, 19, 20));

    /// <summary>By skin colour.</summary>
    public static readonly IReadOnlyDictionary<string, BodyInfo> bodyInfos = new Dictionary<string, BodyInfo>
    {
        ["White"] = body_White,
        ["AsiaLight"] = body_AsiaLight,
        ["AsiaDark"] = body_AsiaDark,
        ["LatinLight"] = body_LatinLight,
        ["LatinDark"] = body_LatinDark,
        ["Black"] = body_Black,
    };

    public static readonly string[] faceMeshs = ["FaceGo1", "FaceGo2", "FaceGoDostir", UserFace];
    public static readonly string[] somatos = ["Thin", "Normal", "Strong"];

    /// <summary>The three tables have been read.</summary>
    public static bool IsLoad { get => Tables.IsLoad; private set => Tables.IsLoad = value; }

    static Dictionary<string, ModelData>? modelDatas => Tables.modelDatas;

    /// <summary>The stored looks, and those resolved so far.</summary>
    static Dictionary<string, ModelDisplayData>? modelDisplayDatas => Tables.modelDisplayDatas;

    static ModelUserData? modeUserData => Tables.modeUserData;

    /// <summary>
    /// Looks never draw on the match's own generator, so they differ from run to run. This one is safe on any thread, as
    /// worlds that run side by side need it to be.
    /// </summary>
    static Random rnd => Random.Shared;

    public static readonly Color HairColorBlack = Color.FromBytes(18, 8, 3);

    const string UserFace = "FaceGoHalvek";

    /// <exception cref="InvalidDataException">There is no such body texture id.</exception>
    public static string GetSkinColor(string? key) =>
        skinColors.GetValueOrDefault(key ?? "") ?? throw new InvalidDataException($"\"{key}\" is no bodyTextureID");

    public static string GetFaceTexture(string skinColor) => Draw(bodyInfos[skinColor].values);

    public static string GetRandomFaceMesh() => Draw(faceMeshs);

    public static string GetRandomHairMesh() => Draw(hairMeshs);

    public static string GetHairTexture(string hairMesh) => hairTextures.GetValueOrDefault(hairMesh) ?? Nothing;

    /// <summary>Reads "r,g,b,a"; any other number of parts is black hair.</summary>
    /// <exception cref="InvalidDataException">A part is not a number, or is "NaN" or "Infinity".</exception>
    public static Color GetHairColor(string? text)
    {
        return text?.Split(',') is [var r, var g, var b, var a] ? new(Channel(r), Channel(g), Channel(b), Channel(a)) : HairColorBlack;

        float Channel(string part) => float.TryParse(part, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new InvalidDataException($"\"{text}\" is no hairColor");
    }

    static string[] Faces(char tone, params int[] numbers) => [.. numbers.Select(number => $"FaceTex{number}_{tone}")];

    // The last of each list is kept for those who ask for it by name.
    static string Draw(string[] names) => names[rnd.Next(names.Length - 1)];
}
