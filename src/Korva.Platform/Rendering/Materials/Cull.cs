namespace Korva.Platform.Rendering;

/// <summary>Which side of a triangle is not drawn.</summary>
public enum Cull
{
    Back,
    Front,
    None,
}
