namespace Korva.Platform.Rendering;

/// <summary>What is spent on clean edges and textures. docs/rendering.md gives the measured cost of each.</summary>
/// <param name="ScreenSamples">To each pixel of everything on the screen.</param>
/// <param name="SceneSamplesUpTo">On a screen of no more pixels than this, solid scenes get four samples though the UI gets one.</param>
public sealed record Quality(int ScreenSamples, int SceneSamplesUpTo, float Anisotropy, bool BlendsMipmaps)
{
    /// <summary>What one core can multisample 30 times a second, with time to spare.</summary>
    const int PixelsPerCore = 135_000;

    /// <summary>The software rasteriser has no more threads than this.</summary>
    const int MostCores = 16;

    public static Quality Hardware { get; } = new(ScreenSamples: 4, SceneSamplesUpTo: 0, Anisotropy: 8, BlendsMipmaps: true);

    public static Quality Software { get; } =
        new(ScreenSamples: 1, PixelsPerCore * Math.Min(Environment.ProcessorCount, MostCores), Anisotropy: 1, BlendsMipmaps: false);
}
