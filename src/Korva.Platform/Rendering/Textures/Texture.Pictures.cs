using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korva.Platform.Rendering;

public partial class Texture
{
    /// <summary>Reads a PNG or JPEG file.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a damaged one or too large a one.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a PNG or JPEG picture");
        if (Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            throw new InvalidDataException($"the picture is more than {LargestSide} pixels wide or high");

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("the picture is damaged");
        return FromTopDown(bitmap);
    }

    /// <summary>Makes a texture by painting. The canvas has its origin at the top left, and starts transparent.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var painted = new SKBitmap(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear();
            paint(canvas);
        }
        using var plain = new SKBitmap(Layout(width, height));
        using var source = painted.PeekPixels();
        source.ReadPixels(plain.Info, plain.GetPixels(), plain.RowBytes);

        var texture = FromTopDown(plain);
        texture.BleedIntoTransparency();
        return texture;
    }

    /// <param name="opaque">Leaves out the alpha channel: the file holds red, green and blue, 8 bits each.</param>
    public byte[] EncodePng(bool opaque = false)
    {
        var layout = Layout(Width, Height);
        if (Format == TextureFormat.Alpha)
            layout = layout.WithColorType(SKColorType.Gray8);
        else if (opaque)
            layout = layout.WithAlphaType(SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(layout);
        var rows = bitmap.GetPixelSpan();
        for (int y = 0; y < Height; y++)
            Row(Height - 1 - y).CopyTo(rows[(y * bitmap.RowBytes)..]);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>The bytes of a ".texture" file, which loads as a texture or as a sprite with this border.</summary>
    public byte[] Encode(Vector4 border = default) => [.. MemoryMarshal.AsBytes<Header>([new(Sampling, border)]), .. EncodePng()];

    internal static Header HeaderOf(AssetFile file, out ReadOnlySpan<byte> picture)
    {
        picture = file.Bytes;
        if (!file.Path.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
            return default;
        var header = MemoryMarshal.Read<Header>(picture);
        picture = picture[Unsafe.SizeOf<Header>()..];
        return header;
    }

    static Texture Read(AssetFile file)
    {
        var header = HeaderOf(file, out var picture);
        var texture = Decode(picture);
        texture.Sampling = header.Sampling;
        return texture;
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static Texture FromTopDown(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        var rows = bitmap.GetPixelSpan();
        for (int y = 0; y < texture.Height; y++)
            rows.Slice(y * bitmap.RowBytes, texture.RowBytes).CopyTo(texture.Row(texture.Height - 1 - y));
        return texture;
    }

    // Filtering mixes in the colour of unseen pixels; left black, they would put a dark rim round every shape.
    void BleedIntoTransparency()
    {
        const uint ColourBits = 0xFFFFFF;
        var all = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (int y = 0; y < Height; y++)
            Bleed(all, y * Width, 1, Width);
        for (int x = 0; x < Width; x++)
            Bleed(all, x, Width, Height);

        // Each run of untouched pixels along the line takes the colour of the nearer end.
        static void Bleed(Span<uint> all, int start, int stride, int count)
        {
            for (int i = 0, before = -1; i <= count; i++)
            {
                if (i < count && all[start + i * stride] == 0)
                    continue;
                for (int gap = before + 1; gap < i && (before >= 0 || i < count); gap++)
                {
                    int nearer = before < 0 || (i < count && i - gap < gap - before) ? i : before;
                    all[start + gap * stride] = all[start + nearer * stride] & ColourBits;
                }
                before = i;
            }
        }
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    internal readonly record struct Header(Sampling Sampling, Vector4 Border);
}
