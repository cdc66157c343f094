/*
 * Stretches the part of a texture that Uv selects over the rectangle as one quad.
 */
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Shows a texture, or a part of one, over its rectangle.</summary>
public class RawPicture : Graphic
{
    /// <summary>
    /// The setter need not mark the mesh: Prepare rebuilds when Texture differs from the last one.
    /// </summary>
    [Saved(IsMain = true)]
    public Texture? Source { get => field.IfAlive(); set; }

    [Saved]
    public Rect Uv { get; set => SetForMesh(ref field, value); } = Quads.WholeTexture;

    public override Texture? Texture => Source;

    public void SetNativeSize()
    {
        // Abs keeps the size positive when Uv has a negative extent.
        if (Source is { } texture)
            Rect.Size = texture.Size * Vector2.Abs(Uv.Size);
    }

    protected override void BuildMesh(Mesh mesh) => mesh.AddRect(Rect.Area, Uv, Color);
}
