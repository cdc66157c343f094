using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

public partial class Picture
{
    /// <summary>How far a shadow drops, as a share of its blur.</summary>
    const float ShadowDrop = 0.4f;

    /// <summary>Under an opaque box larger than this, the middle of the shadow is not worth drawing.</summary>
    const float LargeBox = 300;

    /// <summary>The radius of a box's corners; anything large makes a pill or a disc.</summary>
    [Saved] public float Corners { get; set => SetForMesh(ref field, value); }

    /// <summary>
    /// The width of a line along the inside of a box's edge. Without an <see cref="OutlineColor"/> it is all that is drawn.
    /// </summary>
    [Saved] public float Outline { get; set => SetForMesh(ref field, value); }

    [Saved] public Color? OutlineColor { get; set => SetForMesh(ref field, value); }

    /// <summary>How far the soft shadow under a box reaches.</summary>
    [Saved] public float Shadow { get; set => SetForMesh(ref field, value); }

    /// <summary>Drawn in place of the box; see <see cref="Icons"/>.</summary>
    [Saved]
    public string? Icon
    {
        get;
        set => SetForMesh(ref field, value is null || Icons.IsKnown(value)
            ? value
            : throw new FormatException($"there is no icon \"{value}\""));
    }

    internal override PixelSnap Snap => Shown is null && !HasEffects && Fill < Fill.Clockwise ? PixelSnap.Vertices : PixelSnap.None;

    bool IsSquare => Icon is null && Corners <= 0 && Outline <= 0 && Shadow <= 0;

    /// <summary>A square box with a material shows that material's own texture, whole.</summary>
    bool IsBare => IsSquare && Material.IsAlive();

    void AddShape(Mesh mesh, Rect area)
    {
        if (Icon is not null)
            Icons.Add(mesh, Icon, area, Color, Density);
        else if (IsSquare)
            mesh.AddRect(area, IsBare ? Quads.WholeTexture : World.Service<UiAtlas>().SolidUv, Color);
        else
            AddBox(mesh, area);
    }

    void AddBox(Mesh mesh, Rect area)
    {
        var box = new RoundedBox(area, Corners, Density);
        if (Shadow > 0)
        {
            var dropped = box with { Area = area with { Y = area.Y - MathF.Round(Shadow * ShadowDrop * Density) / Density } };
            bool isHollow = Color.A >= 1 && MathF.Min(area.Width, area.Height) > LargeBox;
            dropped.AddBlurred(mesh, Shadow, Faded(Skin.Shadow), isHollow);
        }
        if (Outline <= 0 || OutlineColor is not null)
            box.AddFilled(mesh, Color);
        if (Outline > 0)
            box.AddOutline(mesh, Outline, OutlineColor is { } color ? Faded(color) : Color);
    }

    Color Faded(Color color) => color with { A = color.A * Color.A };
}
