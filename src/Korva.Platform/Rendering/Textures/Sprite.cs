namespace Korva.Platform.Rendering;

/// <summary>A rectangle of a texture, as the UI shows it.</summary>
[AssetFormat(Extension)]
[AssetFormat(".png", ".jpg", Texture.Extension, IsSecondary = true)]
public sealed class Sprite(Texture texture, Rect rect) : Asset
{
    const string Extension = ".sprite";

    public Sprite(Texture texture) : this(texture, new(Vector2.Zero, texture.Size))
    {
    }

    public Texture Texture => texture;

    /// <summary>In pixels, from the texture's bottom-left corner.</summary>
    public Rect Rect { get; } = rect;

    /// <summary>The pixels at the left, bottom, right and top that slicing does not stretch.</summary>
    public Vector4 Border { get; init; }

    /// <summary>0..1 across the rectangle.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The size before an empty margin, even all round, was trimmed off to pack it.</summary>
    public Vector2 FullSize { get; init; } = rect.Size;

    public Rect Uv => new(Rect.Min / texture.Size, Rect.Size / texture.Size);

    static Sprite Read(AssetFile file)
    {
        if (!file.Path.EndsWith(Extension, StringComparison.OrdinalIgnoreCase))
            return new(file.Load<Texture>(file.Path)) { Border = Texture.HeaderOf(file, out _).Border };

        var stored = file.ReadJson<Stored>();
        var whole = stored.Texture ?? throw file.Fault("texture", "is missing");
        var area = stored.Rect ?? new(Vector2.Zero, whole.Size);
        return new(whole, area) { Border = stored.Border, Pivot = stored.Pivot, FullSize = stored.FullSize ?? area.Size };
    }

    sealed class Stored
    {
        public Texture? Texture = null;
        public Rect? Rect = null;
        public Vector2? FullSize = null;
        public Vector4 Border = default;
        public Vector2 Pivot = new(0.5f);
    }
}
