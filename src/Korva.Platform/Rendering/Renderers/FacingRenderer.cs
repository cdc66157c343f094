namespace Korva.Platform.Rendering;

/// <summary>A renderer whose triangles are built anew for each camera, in the world's space, to face it.</summary>
public abstract class FacingRenderer : Renderer
{
    Mesh? mesh;

    private protected override Matrix4x4 ShapeToWorld => Matrix4x4.Identity;

    private protected abstract bool IsEmpty { get; }

    private protected abstract void Build(Mesh mesh, Camera camera);

    private protected override Mesh? Shape(Camera camera)
    {
        if (IsEmpty)
            return null;
        (mesh ??= new()).Clear();
        Build(mesh, camera);
        return mesh;
    }

    protected override void OnDestroy()
    {
        mesh?.DestroyNow();
        base.OnDestroy();
    }
}
