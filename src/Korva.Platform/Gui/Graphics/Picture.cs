/*
 * Draws the sprite shown, or failing that an icon or box, into one mesh. Setters only store values
 * and mark the mesh dirty; on the next build BuildMesh finds the drawn area, adds the sprite or
 * shape, shades its vertices and finally cuts away what the fill hides. Hit testing repeats the
 * area and slicing arithmetic to find the sprite pixel under a point, so a change to how sprites
 * are laid out has to reach both paths.
 */
using System.Runtime.InteropServices;
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>A sprite, sliced if it has a border. Without one it is an icon or a box, drawn sharp at any size.</summary>
public partial class Picture : Graphic, ISized
{
    /// <summary>Pixels of the sprite with less alpha than this let the pointer through.</summary>
    public float AlphaHitThreshold;

    /// <summary>
    /// Raised once the sprite is stored and mesh and layout are marked, and only if SetForSize
    /// reports a change. SwappedSprite does not raise it.
    /// </summary>
    public event Action? SpriteChanged;

    [Saved(IsMain = true)]
    public Sprite? Sprite
    {
        get => field.IfAlive();
        set
        {
            if (SetForSize(ref field, value))
                SpriteChanged?.Invoke();
        }
    }

    /// <summary>Shown in place of the sprite while a control is hovered, pressed or disabled.</summary>
    public Sprite? SwappedSprite { get => field.IfAlive(); set => SetForMesh(ref field, value); }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    [Saved] public bool KeepsAspect { get; set => SetForMesh(ref field, value); }

    /// <summary>Multiplies the colour at the bottom edge, and less and less towards the top.</summary>
    [Saved] public Color Shade { get; set => SetForMesh(ref field, value); } = Color.White;

    /// <summary>
    /// The comparisons in CutToFill and Snap rely on the order of the enum's members.
    /// </summary>
    [Saved] public Fill Fill { get; set => SetForMesh(ref field, value); }
    /// <summary>
    /// Held to 0 to 1: at 0 a filling picture has an empty mesh, at 1 nothing is cut.
    /// </summary>
    [Saved] public float FillAmount { get; set => SetForMesh(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>The sprite's size, a unit to a pixel.</summary>
    public Vector2 NativeSize => Sprite?.FullSize ?? Vector2.Zero;

    /// <summary>
    /// Null lets a bare box show its material's texture. Returning the atlas's own texture is what
    /// makes Prepare watch Generation and rebuild when its coordinates move.
    /// </summary>
    public override Texture? Texture => Shown?.Texture ?? (IsBare ? null : World.Service<UiAtlas>().Texture);

    /// <summary>
    /// Only drawing uses the swapped sprite. Area, size wish and hit test stay with Sprite, so a
    /// hover does not shift the layout.
    /// </summary>
    Sprite? Shown => SwappedSprite ?? Sprite;

    Rect DrawnArea
    {
        get
        {
            var area = Rect.Area;
            if (Sprite is not { Rect.IsEmpty: false } sprite)
                return area;
            // The smaller ratio wins: a 100 by 50 sprite in 200 by 200 is scaled by 2 to 200 by
            // 100. Placing it by the pivot keeps the pivot at the local origin.
            if (KeepsAspect)
            {
                var size = NativeSize * MathF.Min(area.Width / NativeSize.X, area.Height / NativeSize.Y);
                area = new(-size * Rect.Pivot, size);
            }
            // Leaves room for the part of the full size that the sprite's Rect lacks, half on each
            // side. With 80 of 100 pixels kept, an area 200 wide loses 40 and starts 20 further
            // in.
            var trimmed = area.Size * (Vector2.One - sprite.Rect.Size / NativeSize);
            return new(area.Min + trimmed / 2, area.Size - trimmed);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = NativeSize;
    }

    /// <summary>
    /// A bordered sprite wishes only for its borders, as its middle stretches; without a sprite the
    /// wish is zero.
    /// </summary>
    public SizeWish Wish(Axis axis) => new(0, Sprite is { } sprite && BorderOf(sprite) is var border && border != default
        ? border.Total.Along(axis)
        : NativeSize.Along(axis));

    public override bool IsHitAt(Vector2 local)
    {
        if (AlphaHitThreshold <= 0 || Sprite is not { } sprite)
            return true;
        var (area, border) = (DrawnArea, BorderOf(sprite));
        var pixel = new Vector2(SpritePixel(Axis.Horizontal), SpritePixel(Axis.Vertical));
        // The area is tested first, so no pixel is read for a point outside it.
        return area.Contains(local) && sprite.Texture.GetPixel((int)pixel.X, (int)pixel.Y).A >= AlphaHitThreshold;

        // Finds the slice that holds the point, then the same share of that slice in the sprite.
        // With borders of 10, a 30 pixel sprite from 0 drawn 100 wide has points 0, 10, 90, 100,
        // so 50 lies halfway through the middle slice and gives pixel 15.
        float SpritePixel(Axis axis)
        {
            ReadOnlySpan<Vector2> points = Slices(area, Fitted(border, area)), pixels = Slices(sprite.Rect, border);
            int slice = local.Along(axis) < points[1].Along(axis) ? 0 : local.Along(axis) < points[2].Along(axis) ? 1 : 2;
            float share = Scalar.Fraction(points[slice].Along(axis), points[slice + 1].Along(axis), local.Along(axis));
            return float.Lerp(pixels[slice].Along(axis), pixels[slice + 1].Along(axis), share);
        }
    }

    protected override void BuildMesh(Mesh mesh)
    {
        var area = DrawnArea;
        if (area.IsEmpty || (Fill != Fill.None && FillAmount <= 0))
            return;
        if (Shown is { } sprite)
            AddSprite(mesh, sprite, area);
        else
            AddShape(mesh, area);

        if (Shade != Color.White)
        {
            foreach (ref var vertex in mesh.VertexSpan)
                vertex.Color *= Color.Mix(Shade, Color.White, Scalar.Fraction(area.Y, area.Top, vertex.Position.Y));
        }
        if (Fill != Fill.None && FillAmount < 1)
            CutToFill(mesh, area);
    }

    /// <summary>
    /// Sprite borders run left, bottom, right, top; Insets takes left, top, right, bottom.
    /// </summary>
    static Insets BorderOf(Sprite sprite) => new(sprite.Border.X, sprite.Border.W, sprite.Border.Z, sprite.Border.Y);

    /// <summary>The border, shrunk evenly when the area has no room for it.</summary>
    static Insets Fitted(Insets border, Rect area)
    {
        // The floor of one avoids dividing by zero where an axis has no border.
        var room = area.Size / Vector2.Max(border.Total, Vector2.One);
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        return new(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
    }

    static Vector2[] Slices(Rect area, Insets border) => [area.Min, area.Min + border.Min, area.Max - border.Max, area.Max];

    void AddSprite(Mesh mesh, Sprite sprite, Rect area)
    {
        var border = BorderOf(sprite);
        if (border == default)
        {
            mesh.AddRect(area, sprite.Uv, Color);
            return;
        }
        // The texture is sliced by the full border and the area by the fitted one, so tight
        // corners shrink whole instead of being cropped.
        var uvs = Array.ConvertAll(Slices(sprite.Rect, border), pixel => pixel / sprite.Texture.Size);
        mesh.AddSlices(Slices(area, Fitted(border, area)), uvs, Color);
    }

    void CutToFill(Mesh mesh, Rect area)
    {
        // The cut reads the old vertices while it refills the mesh, so they are copied out before
        // Clear.
        using var scratch = Scratch<Vertex>.Borrow(out var whole);
        whole.AddRange(mesh.VertexSpan);
        var quads = CollectionsMarshal.AsSpan(whole);
        mesh.Clear();
        if (Fill < Fill.Clockwise)
        {
            // The line starts at the edge opposite the growth: Right at 0.25 over a width of 100
            // puts it 25 left of the centre, and what lies behind it is kept.
            var growth = (Fill < Fill.Up ? Vector2.UnitX : Vector2.UnitY) * (Fill is Fill.Right or Fill.Up ? 1 : -1);
            mesh.AddCut(quads, area.Center + growth * area.Size * (FillAmount - 0.5f), -growth, -growth);
            return;
        }

        // A sector is convex up to a half turn.
        for (float from = 0; from < FillAmount; from += 0.5f)
            mesh.AddCut(quads, area.Center, Onwards(from), -Onwards(MathF.Min(from + 0.5f, FillAmount)));

        // The direction of travel at a turn from the top, which is also the normal into the sector
        // that starts there. Clockwise, 0 gives right and 0.25 gives down, so a quarter keeps the
        // upper right.
        Vector2 Onwards(float turns) => new(float.CosPi(turns * 2) * (Fill == Fill.Clockwise ? 1 : -1), -float.SinPi(turns * 2));
    }
}
