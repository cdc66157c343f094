namespace Korva.Client.UI.Widgets.Trellis.UI;

/// <summary>Turns a simple image upside down.</summary>
public sealed class UVFlip : MeshEffect
{
    /// <summary>It flips the first quad even while disabled.</summary>
    protected override bool AppliesWhileDisabled => true;

    public override void ModifyMesh(Mesh mesh)
    {
        if (mesh.VertexSpan is { Length: >= 4 } quad)
            (quad[0].Uv, quad[1].Uv, quad[2].Uv, quad[3].Uv) = (quad[1].Uv, quad[0].Uv, quad[3].Uv, quad[2].Uv);
    }
}
