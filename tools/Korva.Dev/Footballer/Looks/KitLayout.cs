using System.Numerics;
using SkiaSharp;

namespace Korva.Dev.Footballer;

/// <summary>Where each garment lies on a kit's texture, in pixels: cut open down the back, with its front in the middle.</summary>
static class KitLayout
{
    public const int Side = 256;

    /// <summary>Each patch is painted this much too large, so that the small mipmaps keep the garments apart.</summary>
    public const int Margin = 6;

    public static readonly SKRect Whole = new(0, 0, Side, Side);
    public static readonly SKRect Shirt = Within(0, 0, 256, 128);
    public static readonly SKRect Sleeve = Within(0, 128, 96, 192),
        Shorts = Within(96, 128, 224, 192), Seat = Within(224, 128, 256, 192);
    public static readonly SKRect Sock = Within(0, 192, 96, 256), Boot = Within(96, 192, 192, 256), Glove = Within(192, 192, 256, 256);

    public static Vector2 Uv(SKRect patch, float around, float up) =>
        new((patch.Left + around * patch.Width) / Side, 1 - (patch.Bottom - up * patch.Height) / Side);

    static SKRect Within(int left, int top, int right, int bottom) =>
        new(left + Margin, top + Margin, right - Margin, bottom - Margin);
}
