using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>A text in a rectangle. Its mesh has one quad for each character with ink; <see cref="Chars"/> says which.</summary>
public partial class Label : Graphic, ISized
{
    readonly TextLayout layout = new();
    (string Text, TextStyle Style, bool IsRich, bool HasEvenDigits) shapedFor;
    (Rect Area, Alignment Align, bool Wraps, bool Truncates, float LineSpacing)? arrangedFor;

    [Saved(IsMain = true)] public string Text { get; set => SetForSize(ref field, value ?? ""); } = "";
    /// <summary>A size that is not finite is ignored.</summary>
    [Saved]
    public float Size
    {
        get;
        set
        {
            if (float.IsFinite(value))
                SetForSize(ref field, value);
        }
    } = Skin.TextSize;

    [Saved] public bool Bold { get; set => SetForSize(ref field, value); }
    [Saved] public bool Italic { get; set => SetForSize(ref field, value); }
    [Saved] public Alignment Align { get; set => SetForMesh(ref field, value); } = Alignment.Center;

    /// <summary>Multiplies the distance from one line to the next.</summary>
    [Saved] public float LineSpacing { get; set => SetForSize(ref field, value); } = 1;

    [Saved] public bool Wraps { get; set => SetForSize(ref field, value); } = true;

    /// <summary>Leaves out the lines after the first that do not fit the height.</summary>
    [Saved] public bool Truncates { get; set => SetForMesh(ref field, value); }

    /// <summary>Whether tags are followed, or shown as they are.</summary>
    [Saved] public bool IsRich { get; set => SetForSize(ref field, value); } = true;

    /// <summary>Gives all digits one width, so that a running clock stands still.</summary>
    [Saved] public bool EvenDigits { get; set => SetForSize(ref field, value); }

    public float PreferredWidth => Shaped.NaturalWidth;

    /// <summary>At the rectangle's present width.</summary>
    public float PreferredHeight => Arranged.Height;

    public override Texture? Texture => World.Service<UiAtlas>().Texture;

    internal override PixelSnap Snap => PixelSnap.Origin;

    /// <summary>
    /// What is laid out, and what character indices refer to. Give the same string for as long as it has not changed.
    /// </summary>
    protected virtual string ShownText => Text;

    TextLayout Shaped
    {
        get
        {
            if (Store(ref shapedFor, (ShownText, new(MathF.Max(Size, 1), Bold, Italic), IsRich, EvenDigits)))
            {
                layout.Shape(shapedFor.Text, shapedFor.Style, IsRich, EvenDigits);
                arrangedFor = null;
            }
            return layout;
        }
    }

    TextLayout Arranged
    {
        get
        {
            var shaped = Shaped;
            if (Store(ref arrangedFor, (Rect.Area, Align, Wraps, Truncates, LineSpacing)))
                shaped.Arrange(Rect.Area, Align, Wraps, Truncates, LineSpacing);
            return shaped;
        }
    }

    public SizeWish Wish(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    protected override void BuildMesh(Mesh mesh)
    {
        var lines = Lines;
        foreach (ref var placed in layout.Chars[..lines[^1].End])
        {
            var (face, id, advance) = placed.Glyph;
            var pen = new Vector2(placed.X + (placed.Advance - advance * placed.Size) / 2, lines[placed.Line].Baseline);
            var color = placed.Color is { } tagged ? tagged with { A = tagged.A * Color.A } : Color;
            placed.Quad = face is not null && face.AddQuad(mesh, id, placed.Size, pen, color, Density) ? mesh.Vertices.Count / 4 - 1 : -1;
        }
    }
}
