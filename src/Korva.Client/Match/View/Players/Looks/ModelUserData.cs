/*
 * Looks up the pieces of a user's look for ModelConfig.Resolve, by the style and body parts of his
 * skin key; a missing table or entry gives a fallback, not an exception.
 */
namespace Korva.Display;

/// <summary>What the parts of a user's skin key stand for.</summary>
public sealed class ModelUserData
{
    public Dictionary<string, string>? bodys, hairGos, hairTexs, bodyHairTexs, faceHairTexs;
    public Dictionary<string, TableColor>? hairColors;

    public string GetHairMesh(string style) => hairGos?.GetValueOrDefault(style) ?? ModelConfig.Nothing;

    public string GetHairTex(string style) => hairTexs?.GetValueOrDefault(style) ?? ModelConfig.Nothing;

    public string GetBodyTextureID(string body) => bodys?.GetValueOrDefault(body) ?? "A";

    /// <summary>
    /// Empty rather than Nothing: LoadBodyHairTexture takes an empty name for the default texture,
    /// Nothing for none.
    /// </summary>
    public string GetBodyHairTex(string style) => bodyHairTexs?.GetValueOrDefault(style) ?? "";

    public string? GetFaceHairTex(string style) => faceHairTexs?.GetValueOrDefault(style);

    public Color GetHairColor(string style) =>
        hairColors is not null && hairColors.TryGetValue(style, out var color) ? color : ModelConfig.HairColorBlack;
}
