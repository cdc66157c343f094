using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Platform.Gui;

/// <summary>
/// The one texture that holds glyphs, corners and icons, so that a screen of them is one draw.
/// It doubles when it is full; at its largest it starts afresh with what is still asked for.
/// </summary>
sealed class UiAtlas
{
    const int FirstSide = 512, LargestSide = 4096, Gap = 1, SolidSide = 4;

    /// <summary>Patches of about one height share a shelf.</summary>
    const int ShelfStep = 8;

    readonly Dictionary<AtlasKey, AtlasPatch> patches = [];
    readonly List<Shelf> shelves = [];

    public UiAtlas() => Reset();

    public Texture Texture { get; } = new(FirstSide, FirstSide, TextureFormat.Alpha) { Name = "UI atlas" };

    /// <summary>Changes when texture coordinates given out earlier no longer hold.</summary>
    public int Generation { get; private set; }

    /// <summary>Reads as opaque white.</summary>
    public Rect SolidUv => UvOf(new(1, 1, SolidSide - 2, SolidSide - 2));

    public Rect UvOf(in AtlasPatch patch) =>
        new(new Vector2(patch.X, patch.Y) / Texture.Size, new Vector2(patch.Width, patch.Height) / Texture.Size);

    public bool TryFind(AtlasKey key, out AtlasPatch patch) => patches.TryGetValue(key, out patch);

    public Span<byte> Row(in AtlasPatch patch, int y) => Texture.Row(patch.Y + y).Slice(patch.X, patch.Width);

    /// <summary>Sets pixels aside, for the caller to fill in at once.</summary>
    public AtlasPatch Add(AtlasKey key, int width, int height, Vector2 offset = default)
    {
        Shelf? shelf;
        while ((shelf = FindShelf(width + Gap, height + Gap)) is null)
            MakeRoom();

        var patch = new AtlasPatch(shelf.Used, shelf.Y, width, height, offset);
        shelf.Used += width + Gap;
        Texture.Apply(patch.Y, height);
        return patches[key] = patch;
    }

    /// <summary>Adds a filled path, given in pixels with y down. A path without area gives an empty patch.</summary>
    public AtlasPatch Add(AtlasKey key, SKPath? path)
    {
        if (path is null || path.TightBounds is not { Width: > 0 and < LargestSide / 2, Height: > 0 and < LargestSide / 2 })
            return patches[key] = default;

        var box = SKRectI.Ceiling(path.TightBounds, outwards: true);
        box.Inflate(1, 1);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);

        var patch = Add(key, box.Width, box.Height, new(box.Left, -box.Bottom));
        for (int y = 0; y < box.Height; y++)
            bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, box.Width).CopyTo(Row(patch, box.Height - 1 - y));
        return patch;
    }

    Shelf? FindShelf(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
        {
            if (shelf.Height == height && shelf.Used + width <= Texture.Width)
                return shelf;
        }

        int top = shelves is [.., var last] ? last.Y + last.Height : 0;
        if (top + height > Texture.Height || width > Texture.Width)
            return null;
        shelves.Add(new(top, height));
        return shelves[^1];
    }

    void MakeRoom()
    {
        Generation++;
        if (Texture.Width < LargestSide)
            Texture.Resize(Texture.Width * 2, Texture.Height * 2);
        else
            Reset();
    }

    void Reset()
    {
        patches.Clear();
        shelves.Clear();
        Texture.Pixels.Clear();
        Texture.Apply();
        var solid = Add(new(this, 0), SolidSide, SolidSide);
        for (int y = 0; y < SolidSide; y++)
            Row(solid, y).Fill(byte.MaxValue);
    }

    sealed record Shelf(int Y, int Height)
    {
        public int Used;
    }
}
