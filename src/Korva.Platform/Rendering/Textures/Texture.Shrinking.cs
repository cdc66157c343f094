using SkiaSharp;

namespace Korva.Platform.Rendering;

public partial class Texture
{
    const int Channels = 4;

    /// <summary>
    /// Reads a PNG or JPEG file, shrunk by the least whole factor that leaves it no more than <paramref name="largestPixels"/>.
    /// The picture is held whole for as long as it is shrunk.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a damaged one or too large a one.</exception>
    public static Texture Decode(ReadOnlySpan<byte> file, int largestPixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(largestPixels, 1);
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("not a PNG or JPEG picture");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (Math.Max(width, height) > LargestSide)
            throw new InvalidDataException($"the picture is more than {LargestSide} pixels wide or high");

        int factor = 1;
        while ((long)Shrunk(width, factor) * Shrunk(height, factor) > largestPixels)
            factor++;
        return factor == 1 ? Decode(file) : DecodeShrunk(codec, factor);
    }

    static int Shrunk(int side, int factor) => (side + factor - 1) / factor;

    /// <summary>Each pixel is the mean of a square of the picture's, weighted by their opacity so that no fringe darkens.</summary>
    static Texture DecodeShrunk(SKCodec codec, int factor)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        using var whole = new SKBitmap(Layout(width, height));
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("the picture is damaged");

        var texture = new Texture(Shrunk(width, factor), Shrunk(height, factor));
        var rows = whole.GetPixelSpan();
        long[] sums = new long[texture.Width * Channels];
        for (int top = 0; top < height; top += factor)
        {
            Array.Clear(sums);
            int count = Math.Min(factor, height - top);
            for (int y = top; y < top + count; y++)
                Add(rows.Slice(y * whole.RowBytes, width * Channels), sums, factor);
            Mean(sums, texture.Row(texture.Height - 1 - top / factor), factor, count, width);
        }
        return texture;
    }

    /// <summary>Adds a row's colours, each times its opacity, and its opacities into the sums of the squares it crosses.</summary>
    static void Add(ReadOnlySpan<byte> row, long[] sums, int factor)
    {
        for (int x = 0; x < row.Length / Channels; x++)
        {
            int pixel = x * Channels, sum = x / factor * Channels;
            int alpha = row[pixel + 3];
            for (int c = 0; c < 3; c++)
                sums[sum + c] += row[pixel + c] * alpha;
            sums[sum + 3] += alpha;
        }
    }

    static void Mean(long[] sums, Span<byte> target, int factor, int rows, int width)
    {
        for (int x = 0; x < target.Length / Channels; x++)
        {
            int sum = x * Channels, columns = Math.Min(factor, width - x * factor);
            long alpha = sums[sum + 3];
            for (int c = 0; c < 3; c++)
                target[sum + c] = alpha == 0 ? (byte)0 : (byte)((sums[sum + c] + alpha / 2) / alpha);
            target[sum + 3] = (byte)((alpha + rows * columns / 2) / (rows * columns));
        }
    }
}
