namespace Korva.Client.UI.Widgets.Trellis.UI;

/// <summary>An outline around an image or a text.</summary>
public sealed class Outline() : ShaderEffect("Effect/Shaders/UI-Outline", channels: 3)
{
    /// <summary>In thousands of UI units, up to about 0.014.</summary>
    public float size = 0.005f;

    protected override void Write(Material material)
    {
        material.SetFloat("_Size", size);
        material.SetColor("_OutlineColor", color);
    }
}
