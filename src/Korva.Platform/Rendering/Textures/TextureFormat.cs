namespace Korva.Platform.Rendering;

/// <summary>What a texture keeps of each pixel. The value is the number of bytes.</summary>
public enum TextureFormat
{
    /// <summary>Coverage alone; it reads as white of that alpha.</summary>
    Alpha = 1,

    /// <summary>Red, green, blue and alpha, the alpha not multiplied in.</summary>
    Rgba = 4,
}
