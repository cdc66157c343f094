using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Rewrites the mesh of the graphic on its object each time that is built. Running effects apply in component order.</summary>
public abstract class MeshEffect : UiComponent
{
    public Graphic? Graphic => Get<Graphic>();

    public abstract void ModifyMesh(Mesh mesh);

    /// <summary>True for an effect that rewrites the mesh even while it is disabled.</summary>
    protected internal virtual bool AppliesWhileDisabled => false;

    protected override void OnEnable() => Graphic?.MarkMeshDirty();

    protected override void OnDisable() => Graphic?.MarkMeshDirty();
}
