namespace Korva.Platform.Rendering;

/// <summary>A texture that cameras and copies draw into. Its picture is on the graphics device only; <c>Graphics.Read</c> fetches it.</summary>
[AssetFormat(".target")]
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>Whether it has the depth and stencil buffers that a camera needs.</summary>
    public bool HasDepth { get; init; } = true;

    /// <summary>Samples to a pixel: 4 gives smooth edges.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Keeps no alpha, like the screen.</summary>
    internal bool IsOpaque { get; init; }

    static RenderTarget Read(AssetFile file)
    {
        var stored = file.ReadJson<Stored>();
        return new(stored.Width, stored.Height) { Samples = stored.Samples };
    }

    sealed class Stored
    {
        public int Width = 0, Height = 0, Samples = 1;
    }
}
