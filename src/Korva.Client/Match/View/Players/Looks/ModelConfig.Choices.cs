using System.Globalization;

namespace Korva.Display;

// What a look can be made of.
public static partial class ModelConfig
{
    /// <summary>In place of the name of a model or a texture: there is none.</summary>
    public const string Nothing = "null";

    public const string BodyTexturePrefix = "BDP";

    public static readonly Color HairColorBlack = Color.FromBytes(18, 8, 3);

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

    /// <summary>By skin colour.</summary>
    public static readonly IReadOnlyDictionary<string, BodyInfo> bodyInfos = new Dictionary<string, BodyInfo>
    {
        ["White"] = new("BDPA", Faces('A', 9)),
        ["AsiaLight"] = new("BDPB", Faces('B', 1, 3, 4, 5, 6, 7, 8, 10, 17, 23, 26, 27)),
        ["AsiaDark"] = new("BDPC", Faces('C', 13, 14, 18)),
        ["LatinLight"] = new("BDPD", Faces('D', 21, 22, 24, 25, 28)),
        ["LatinDark"] = new("BDP5", Faces('E', 12, 15, 16)),
        ["Black"] = new("BDP6", Faces('F', 2, 11, 19, 20)),
    };

    public static readonly string[] faceMeshs = ["FaceGo1", "FaceGo2", "FaceGoDostir", UserFace];
    public static readonly string[] somatos = ["Thin", "Normal", "Strong"];

    const string UserFace = "FaceGoHalvek";

    /// <exception cref="InvalidDataException">There is no such body texture id.</exception>
    public static string GetSkinColor(string? key) =>
        skinColors.GetValueOrDefault(key ?? "") ?? throw new InvalidDataException($"\"{key}\" is no bodyTextureID");

    public static string GetFaceTexture(string skinColor) => Draw(bodyInfos[skinColor].values);

    public static string GetRandomFaceMesh() => Draw(faceMeshs);

    public static string GetRandomHairMesh() => Draw(hairMeshs);

    public static string GetHairTexture(string hairMesh) => hairMesh switch
    {
        "HairGo" or "HairGo2" or "HairGo3" => "HairTexTexture",
        "HairGo1" => "HairTexTexture1",
        "HairGo4" or "HairGo5" or "HairGo6" or "HairGo7" => "HairTexTexture2",
        "HairGo8" => "HairTexTexture3",
        "HairGo9" => "HairTexTexture4",
        _ => Nothing,
    };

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

    // The last of each list is kept for those who ask for it by name. Looks never draw on the match's own generator.
    static string Draw(string[] names) => names[Random.Shared.Next(names.Length - 1)];
}
