namespace Korva.Platform.Rendering;

/// <summary>Draws a rigid mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.ToWorld);

    private protected override Mesh? Shape(Camera camera) => Mesh.IfAlive();
}
