namespace Korva.Client.UI.Widgets.Trellis.UI;

/// <summary>
/// An effect that a shader paints around each quad of a graphic. The quads are grown to make room, and carry their former
/// texture rectangle in the second and third UV sets.
/// </summary>
public abstract class ShaderEffect(string shaderPath) : MeshEffect
{
    /// <summary>How far each corner moves along its diagonal.</summary>
    const float Growth = 20;

    public Color color = Color.Black;

    Material? effectMaterial;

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
        {
            float reach = Vector3.Distance(vertex.Position, midPosition), ratio = reach > 1e-4f ? (reach + Growth) / reach : 1;
            vertex.Position = midPosition + (vertex.Position - midPosition) * ratio;
            (vertex.Uv, vertex.Uv1, vertex.Uv2) = (midUV + (vertex.Uv - midUV) * ratio, uvMin, uvMax);
        }
    }

    protected override void OnStart()
    {
        if (Managers.Get<ResourceManager>()?.LoadShader(shaderPath) is { } shader)
            effectMaterial = new(shader);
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
