using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>A picture to draw with. Pixel (0, 0) and texture coordinate (0, 0) are its bottom-left corner.</summary>
[AssetFormat(".png", ".jpg", Extension)]
public partial class Texture : GraphicsAsset
{
    /// <summary>A picture together with its sampling and its sprite's border; see <see cref="Encode"/>.</summary>
    public const string Extension = ".texture";

    public const int LargestSide = 8192;

    byte[]? pixels;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        CheckSize(width, height);
        (Width, Height, Format) = (width, height, format);
    }

    public static Texture White => World.Service<StockTextures>().White;
    public static Texture Transparent => World.Service<StockTextures>().Transparent;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureFormat Format { get; }
    public int RowBytes => Width * (int)Format;

    public Sampling Sampling
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>The rows, bottom first. Call <see cref="Apply()"/> after writing to a texture that has been drawn.</summary>
    public Span<byte> Pixels => pixels ??= new byte[RowBytes * Height];

    /// <summary>The rows that the graphics device has yet to be given.</summary>
    internal (int First, int End) ChangedRows { get; set; }

    public static Texture Filled(Color color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels).Fill(color.Pack());
        return texture;
    }

    public Span<byte> Row(int y) => Pixels.Slice(y * RowBytes, RowBytes);

    /// <summary>Coordinates beyond an edge read that edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Row(Math.Clamp(y, 0, Height - 1))[(Math.Clamp(x, 0, Width - 1) * (int)Format)..];
        return Format == TextureFormat.Alpha
            ? Color.FromBytes(255, 255, 255, pixel[0])
            : Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (Format == TextureFormat.Alpha)
            Row(y)[x] = (byte)(color.Pack() >> 24);
        else
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(Row(y)[(x * 4)..], color.Pack());
        Apply(y, 1);
    }

    public void Apply() => Apply(0, Height);

    /// <summary>Says that only these rows were written to.</summary>
    public void Apply(int firstRow, int rowCount) =>
        ChangedRows = ChangedRows.End == 0
            ? (firstRow, firstRow + rowCount)
            : (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount));

    /// <summary>Changes the size; the pixels keep their coordinates.</summary>
    public void Resize(int width, int height)
    {
        CheckSize(width, height);
        var resized = new byte[width * height * (int)Format];
        int rowBytes = width * (int)Format;
        for (int y = 0; y < Math.Min(height, Height); y++)
            Row(y)[..Math.Min(rowBytes, RowBytes)].CopyTo(resized.AsSpan(y * rowBytes));
        (Width, Height, pixels) = (width, height, resized);
        DropMirror();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        pixels = null;
    }

    static void CheckSize(int width, int height)
    {
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new ArgumentOutOfRangeException(null, $"A texture cannot be {width} × {height} pixels.");
    }

    sealed class StockTextures
    {
        public Texture White { get; } = Filled(Color.White);
        public Texture Transparent { get; } = Filled(Color.Clear);
    }
}
