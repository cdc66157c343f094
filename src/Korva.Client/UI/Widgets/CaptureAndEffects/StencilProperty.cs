namespace Korva.Client.UI.Widgets;

/// <summary>Gives the renderers below it a stencil test, so that an effect shows only over a graphic whose material writes the stencil.</summary>
public sealed class StencilProperty : Component
{
    public enum StencilType
    {
        /// <summary>Not masked.</summary>
        Normal,

        /// <summary>Shown wherever the stencil is at least 1.</summary>
        Additive,
        Custom,
    }

    public StencilType stencilType = StencilType.Additive;
    public Compare stencilComp = Compare.Always;
    public StencilOperation stencilOp = StencilOperation.Keep;
    public int stencilRef, stencilWriteMask = byte.MaxValue, stencilReadMask = byte.MaxValue;

    public void UpdateStencilProperty()
    {
        foreach (var material in Object.GetAllBelow<Renderer>().Where(renderer => renderer.Material is not null).Select(renderer => renderer.OwnMaterial()))
        {
            material.SetFloat("_Stencil", stencilRef);
            material.SetFloat("_StencilComp", (int)stencilComp);
            material.SetFloat("_StencilOp", (int)stencilOp);
            material.SetFloat("_StencilWriteMask", stencilWriteMask);
            material.SetFloat("_StencilReadMask", stencilReadMask);
        }
    }

    protected override void OnStart()
    {
        if (stencilType != StencilType.Custom)
        {
            (stencilComp, stencilRef) = stencilType == StencilType.Normal ? (Compare.Always, 0) : (Compare.LessOrEqual, 1);
            (stencilOp, stencilWriteMask, stencilReadMask) = (StencilOperation.Keep, byte.MaxValue, byte.MaxValue);
        }
        UpdateStencilProperty();
    }
}
