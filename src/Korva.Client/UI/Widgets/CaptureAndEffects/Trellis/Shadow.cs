namespace Korva.Client.UI.Widgets.Trellis.UI;

/// <summary>A drop shadow behind an image or a text.</summary>
public sealed class Shadow() : ShaderEffect("Effect/Shaders/UI-Shadow", channels: 7)
{
    /// <summary>In UI units, up to about 14.</summary>
    public float offsetX, offsetY;

    protected override void Write(Material material)
    {
        material.SetFloat("_OffsetX", offsetX);
        material.SetFloat("_OffsetY", offsetY);
        material.SetColor("_ShadowColor", color);
    }

    // The fourth UV set says whether the picture lies upright in its texture.
    protected override void Expand(Span<Vertex> quad)
    {
        base.Expand(quad);
        var isUpright = quad[0].Uv.X == quad[1].Uv.X ? Vector2.UnitX : Vector2.Zero;
        foreach (ref var vertex in quad)
            vertex.Uv3 = isUpright;
    }
}
