/*
 * Yields the game's pictures one at a time, leaving the drawing to Backdrop and Wordmark. The
 * backdrop and the placeholder are stored as PNG, while the wordmark and the ball go through
 * Scalable as textures sampled with mipmaps.
 */
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Brand;

/// <summary>Paints the pictures by which the game is known: its backdrop, its wordmark and its ball.</summary>
sealed class BrandGenerator : IContentGenerator
{
    const string Folder = "Texture/UI/Brand";
    const int BallSide = 160;

    public IEnumerable<BundleEntry> Generate(ContentSet sources)
    {
        yield return new($"{Folder}/Backdrop.png", Texture.Paint(Backdrop.Width, Backdrop.Height, Backdrop.Paint).EncodePng());
        yield return Scalable($"{Folder}/Wordmark", Texture.Paint(Wordmark.Width, Wordmark.Height, Wordmark.Paint));
        yield return Scalable($"{Folder}/Ball", Texture.Paint(BallSide, BallSide, PaintBall));
        yield return new("Resources/placeholder.png", Texture.Paint(BallSide, BallSide, PaintBall).EncodePng());
    }

    /// <summary>
    /// A radius of 76 in a square of 160 leaves a margin of 4 pixels.
    /// </summary>
    static void PaintBall(SKCanvas canvas) => Wordmark.PaintBall(canvas, new(BallSide / 2, BallSide / 2), BallSide / 2 - 4);

    /// <summary>
    /// Changes the sampling of the texture it is given, before encoding it. The path must come
    /// without an extension, as one is appended here.
    /// </summary>
    public static BundleEntry Scalable(string path, Texture texture)
    {
        texture.Sampling = Sampling.Mipmaps;
        return new(path + Texture.Extension, texture.Encode());
    }
}
