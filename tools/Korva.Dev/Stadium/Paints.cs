/*
 * Wraps the drawing library's paints, gradients and textures in short calls that the stadium's
 * painters share, and adds two helpers that draw from a random generator.
 */
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Stadium;

/// <summary>Short ways to paint the stadium's textures.</summary>
static class Paints
{
    public static Texture Picture(int width, int height, Action<SKCanvas> paint, Sampling sampling = Sampling.Smooth)
    {
        var texture = Texture.Paint(width, height, paint);
        // Mipmaps come on top of whatever the caller asks for, so callers name only the rest.
        texture.Sampling = sampling | Sampling.Mipmaps;
        return texture;
    }

    /// <summary>
    /// A new paint on each call, so the caller may alter it, as Sky does with a mask filter.
    /// </summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The colours, evenly spread from top to bottom.</summary>
    public static SKPaint Downwards(float top, float bottom, params SKColor[] colors) =>
        Fill(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp));

    /// <summary>A round spot whose opacity falls through the given values, from its middle to its rim.</summary>
    public static Texture Spot(SKColor color, params byte[] opacities) => Picture(64, 64, canvas => canvas.DrawPaint(
        Fill(SKShader.CreateRadialGradient(new(32, 32), 31, [.. opacities.Select(color.WithAlpha)], SKShaderTileMode.Clamp))));

    /// <summary>
    /// A value listed twice is twice as likely. The array must not be empty, or even index 0 is out
    /// of range.
    /// </summary>
    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    public static float Between(this Random random, float least, float most) => least + random.NextSingle() * (most - least);
}
