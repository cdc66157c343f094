namespace Korva.Platform.Rendering;

/// <summary>A run of a mesh's triangles, drawn with one material.</summary>
public record struct Draw(Mesh Mesh, int FirstIndex, int IndexCount, Material Material, Matrix4x4 ToWorld)
{
    /// <summary>Stands in for the material's main texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Stands in for the material's stencil, unless it is the default.</summary>
    public Stencil Stencil { get; set; }

    /// <summary>Writes no colour: a mask that is not shown.</summary>
    public bool IsUnseen { get; set; }

    /// <summary>A rectangle of the mesh's plane z = 0. Nothing is drawn outside the upright box round it on the screen.</summary>
    public Rect? Clip { get; set; }
}
