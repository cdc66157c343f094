namespace Korva.Client.UI.Widgets.Trellis.UI;

/// <summary>
/// An effect that a shader paints around each quad of a graphic. The quads are grown to make room, and carry their former
/// texture rectangle in the second and third UV sets.
/// </summary>
public abstract class ShaderEffect(string shaderPath, int channels) : MeshEffect
{
    /// <summary>How far each corner moves along its diagonal.</summary>
    const float Growth = 20;

    public Color color = Color.Black;

    Shader? effectShader;
    Material? effectMaterial;

    /// <summary>
    /// The extra UV sets that the shader reads, as bits from set 1 (1) to set 3 (4). Every canvas here carries all four sets,
    /// so none needs adding.
    /// </summary>
    public int additionalCanvasShaderChannels = channels;

    /// <summary>Hands the settings to the shader, once the component has started.</summary>
    public void UpdateMaterial()
    {
        if (effectMaterial is not null)
            Write(effectMaterial);
    }

    public override void ModifyMesh(Mesh mesh)
    {
        for (int first = 0; first + 4 <= mesh.Vertices.Count; first += 4)
            Expand(mesh.VertexSpan.Slice(first, 4));
    }

    protected abstract void Write(Material material);

    protected virtual void Expand(Span<Vertex> quad)
    {
        var (uvMin, uvMax) = (quad[0].Uv, quad[0].Uv);
        foreach (var vertex in quad)
            (uvMin, uvMax) = (Vector2.Min(uvMin, vertex.Uv), Vector2.Max(uvMax, vertex.Uv));

        var (midPosition, midUV) = ((quad[0].Position + quad[2].Position) / 2, (quad[0].Uv + quad[2].Uv) / 2);
        foreach (ref var vertex in quad)
            (vertex, vertex.Uv1, vertex.Uv2) = (MeshExpend(vertex, midPosition, midUV), uvMin, uvMax);
    }

    /// <summary>Moves a corner further from the quad's middle along its diagonal, and its texture point by the same ratio.</summary>
    protected static Vertex MeshExpend(Vertex vertex, Vector3 midPosition, Vector2 midUV)
    {
        // A corner on the middle has no diagonal to move along.
        float reach = Vector3.Distance(vertex.Position, midPosition), ratio = reach > 1e-4f ? (reach + Growth) / reach : 1;
        vertex.Position = midPosition + (vertex.Position - midPosition) * ratio;
        vertex.Uv = midUV + (vertex.Uv - midUV) * ratio;
        return vertex;
    }

    protected override void OnStart()
    {
        if ((effectShader = Managers.Get<ResourceManager>()?.LoadShader(shaderPath)) is not null)
            effectMaterial = new(effectShader);
        OnEnable();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Graphic?.Material = effectMaterial;
        UpdateMaterial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Graphic?.Material = null;
    }
}
