/*
 * Runs on the fields that GhostShadow fills in, dimming the rim until deleteTime.
 */
namespace Korva.Client.Match.View;

/// <summary>One afterimage: it fades, and then goes, and its mesh with it.</summary>
public sealed class GhostItem : Component
{
    const string RimColor = "_RimColor";

    public float duration, deleteTime;
    public MeshRenderer? meshRenderer;

    /// <summary>
    /// The factor multiplies alpha already lowered, so the fade compounds: 0.9, then 0.8, leaves
    /// 0.72.
    /// </summary>
    protected override void OnUpdate()
    {
        float remaining = deleteTime - Time.Now;
        if (remaining <= 0)
            Object.Destroy();
        else if (meshRenderer?.Material is { } material)
            material.SetColor(RimColor, material.GetColor(RimColor) * new Color(1, 1, 1, remaining / duration));
    }

    /// <summary>
    /// GhostShadow bakes a mesh for each ghost; left undestroyed, they would pile up.
    /// </summary>
    protected override void OnDestroy() => meshRenderer?.Mesh?.DestroyNow();
}
