namespace Korva.Platform.Rendering;

/// <summary>What is spent on clean edges and textures. docs/rendering.md gives the measured cost of each.</summary>
/// <param name="Samples">To each pixel of the screen.</param>
/// <param name="FiltersEdges">Whether a camera's opaque picture is passed through a filter that softens stair steps.</param>
public sealed record Quality(int Samples, bool FiltersEdges, float Anisotropy, bool BlendsMipmaps)
{
    public static Quality Hardware { get; } = new(Samples: 4, FiltersEdges: false, Anisotropy: 8, BlendsMipmaps: true);
    public static Quality Software { get; } = new(Samples: 1, FiltersEdges: true, Anisotropy: 1, BlendsMipmaps: true);
}
