namespace Korva.Platform.Rendering;

/// <summary>How a texture is read. The default is smooth, clamped at the edges and without mipmaps.</summary>
[Flags]
public enum Sampling
{
    Smooth = 0,
    Nearest = 1,
    Repeat = 2,

    /// <summary>For whatever is seen much smaller than it is: everything in a 3D scene.</summary>
    Mipmaps = 4,
}
