namespace Korva.Client.UI.Widgets;

/// <summary>Sweeps a gleam across the graphic on its object every few seconds, unless that has a material of its own.</summary>
public sealed class Shine : MeshEffect
{
    Material? gleam;

    // The second UV set runs from 0 to 1 across the rectangle.
    public override void ModifyMesh(Mesh mesh)
    {
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Uv1 = (vertex.Position.XY - Rect.Area.Min) / Vector2.Max(Rect.Size, Vector2.One);
    }

    protected override void OnUpdate()
    {
        if (gleam is null && Managers.Get<ResourceManager>()?.LoadShader("Effect/Shaders/UI-Shine") is { } shader)
            gleam = new(shader);
        Graphic?.Material ??= gleam;
    }

    protected override void OnDisable()
    {
        if (Graphic?.Material == gleam)
            Graphic?.Material = null;
    }
}
