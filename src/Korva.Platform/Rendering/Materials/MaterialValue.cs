namespace Korva.Platform.Rendering;

/// <summary>The value of a material property: up to four numbers, or a texture.</summary>
readonly record struct MaterialValue(Vector4 Numbers, Texture? Texture = null);
