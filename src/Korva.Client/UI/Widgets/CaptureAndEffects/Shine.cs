namespace Korva.Client.UI.Widgets;

/// <summary>While enabled, a gleam sweeps across the graphic on its object every few seconds.</summary>
public sealed class Shine : MeshEffect
{
    // The second UV set runs from 0 to 1 across the rectangle.
    public override void ModifyMesh(Mesh mesh)
    {
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Uv1 = (vertex.Position.XY - Rect.Area.Min) / Vector2.Max(Rect.Size, Vector2.One);
    }

    protected override void OnEnable() =>
        Graphic?.Material = AppFacade.Instance.ResMgr?.LoadShader("Effect/Shaders/UI-Shine") is { } shader ? new(shader) : null;

    protected override void OnDisable() => Graphic?.Material = null;
}
