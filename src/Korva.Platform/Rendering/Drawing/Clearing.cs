namespace Korva.Platform.Rendering;

/// <summary>What a camera wipes before it draws.</summary>
public enum Clearing
{
    Everything,

    /// <summary>Depth and stencil: the picture of the cameras before it stays behind its own.</summary>
    Depth,
}
