/*
 * Turns the names in a look or a kit into asset paths and loads them through the ResourceManager;
 * without a manager the result is null. ReplaceFace, ReplaceNumber and ReplaceCloth call these
 * loaders and pass the results to a PlayerReplacer. For a face, its texture, face hair and body
 * hair, a null or empty name falls back to a default asset. For hair, its texture and body hair,
 * Nothing means that none is wanted.
 */
using static Korva.Display.ModelConfig;

namespace Korva.Display;

// Where the models and textures lie. Each loader gives null for what is missing.
public static partial class PlayerCreator
{
    public const string faceDir = "Patch/models/face/prefabs/";
    public const string faceTextureDir = "Patch/models/face/textures/facetex/";
    public const string faceHairDir = "Patch/models/face/textures/facehairtex/";
    /// <summary>
    /// What PathOf(faceHairDir, "facehairtex") would give, spelled out because a constant cannot
    /// call a method.
    /// </summary>
    public const string faceHairPath = faceHairDir + "facehairtex/facehairtex";
    public const string hairDir = "Patch/models/hair/prefabs/";
    public const string hairTextureDir = "Patch/models/hair/textures/";
    public const string beardTextureDir = "Patch/models/beard/textures/";
    public const string bodyDir = "Patch/models/body/prefabs/";
    public const string bodyTextureDir = "Patch/models/body/textures/BDP/";
    public const string bodyHairDir = "Patch/models/body/textures/BDH/";
    public const string bodyhairPath = bodyHairDir + "BDH/BDH";
    public const string clothTextureDir = "Patch/models/cloth/textures/";
    public const string keeperTextureDir = clothTextureDir + "referee/";
    public const string numberTextureDir = "Patch/models/player_Material/Texture/";

    /// <summary>Follows the name of a face's or a body's template.</summary>
    public const string ModelSuffix = "_lod1";

    /// <summary>Hair that needs no model: none at all, and what the face's own texture shows.</summary>
    const string Hairless = "Hairless", Supershort = "Supershort";

    /// <summary>Each asset lies in a folder of its own name.</summary>
    public static string PathOf(string folder, string? name) => $"{folder}{name}/{name}";

    /// <summary>
    /// The digits lie side by side in one folder, so PathOf does not apply. ReplaceNumber splits 23
    /// into Number_2 and Number_3.
    /// </summary>
    public static string NumberPath(int digit) => $"{numberTextureDir}Number_{digit}";

    /// <summary>A new copy.</summary>
    public static SceneObject? LoadFace(string? name) =>
        LoadModel(PathOf(faceDir, Given(name) ?? "facego1") + ModelSuffix)?.Instantiate();

    /// <summary>A new copy.</summary>
    public static SceneObject? LoadHair(string name) =>
        name is Hairless or Supershort or Nothing ? null : LoadModel(PathOf(hairDir, name))?.Instantiate();

    /// <summary>The template itself, which only lends its mesh.</summary>
    public static SceneObject? LoadBody(string? name) => LoadModel(PathOf(bodyDir, name) + ModelSuffix)?.Root;

    public static Texture? LoadFaceTexture(string? name) => LoadTexture(PathOf(faceTextureDir, Given(name) ?? "facetex1_b"));

    public static Texture? LoadFaceHairTexture(string? name) =>
        LoadTexture(Given(name) is null ? faceHairPath : PathOf(faceHairDir, name));

    /// <summary>
    /// ModelConfig.GetHairTexture gives Nothing for a hair model that is not in its table.
    /// </summary>
    public static Texture? LoadHairTexture(string name) => name is Nothing ? null : LoadTexture(PathOf(hairTextureDir, name));

    public static Texture? LoadBeardTexture(string name) => LoadTexture(PathOf(beardTextureDir, name));

    /// <summary>
    /// The name already carries BodyTexturePrefix: id "A" arrives as "BDPA" and ends in
    /// "BDPA/BDPA".
    /// </summary>
    public static Texture? LoadBodyTexture(string? name) => LoadTexture(PathOf(bodyTextureDir, name));

    public static Texture? LoadBodyHairTexture(string? name) =>
        name is Nothing ? null : LoadTexture(Given(name) is null ? bodyhairPath : PathOf(bodyHairDir, name));

    /// <summary>
    /// GetCloth has already doubled the name and reads the kit table if need be, so only the folder
    /// goes in front.
    /// </summary>
    public static Texture? LoadClothTexture(int club, int home) => LoadTexture(clothTextureDir + GetCloth(club, home));

    /// <summary>
    /// Use the same index for GetGKClothNumberColor, or the number's colour will not belong to this
    /// kit.
    /// </summary>
    public static Texture? LoadGKCothTexture(int index) => LoadTexture(PathOf(keeperTextureDir, gkCloths[index]));

    public static Texture? LoadNumberTexture(int digit) => LoadTexture(NumberPath(digit));

    /// <summary>
    /// Null or empty text gives a bright green, not the black that GetHairColor gives for a wrong
    /// number of parts; a part that is no finite number throws.
    /// </summary>
    public static Color LoadColor(string? text) => GetHairColor(Given(text) ?? "0.03137,1.000,0.01176,0.07058");

    static Template? LoadModel(string path) => Managers.Get<ResourceManager>()?.Load<Template>(path);

    static Texture? LoadTexture(string path) => Managers.Get<ResourceManager>()?.Load<Texture>(path);
}
