namespace Korva.Client.UI.Widgets;

/// <summary>Decorates head icons by type: a background and a frame around the picture, and perhaps an effect on it.</summary>
public sealed class HeadIconGenerator : Component
{
    /// <summary>The type that takes the decoration off. The others count from 1.</summary>
    const int Plain = -1;

    const float Narrowest = 80;

    public Shader? shader;
    public Sprite? white;
    public Texture?[] texBgs = [], texFgs = [];
    public Template?[] objEffects = [];

    /// <summary>The effect's scale for each unit of the icon's width.</summary>
    public float fScaleRate = 0.0046195653f;

    public string strEffectNodeName = "headEffect";
    public Vector2 minSize = new(80);

    static HeadIconGenerator instance =>
        World.FindService<HeadIconGenerator>().IfAlive() ?? throw new InvalidOperationException("No HeadIconGenerator has been placed.");

    public static void GenHead(Picture icon, int typeIndex) => instance.Decorate(icon, typeIndex, Color.White);

    /// <summary>The decoration alone, with no picture in it.</summary>
    public static void GenHeadFrame(Picture icon, int typeIndex)
    {
        // At once, or a load that is under way would still put its picture there.
        icon.Get<ImageLoader>()?.DestroyNow();
        if (typeIndex != Plain)
            icon.Sprite = instance.white;
        instance.Decorate(icon, typeIndex, Color.Clear);
    }

    protected override void OnCreate() => World.Provide(this);

    void Decorate(Picture icon, int typeIndex, Color mainColor)
    {
        if (icon.Object.Child(strEffectNodeName) is { } former)
        {
            former.Name = "toDestroy";
            former.Destroy();
        }
        if ((icon.Material = typeIndex == Plain || shader is null ? null : new(shader)) is not { } material)
            return;

        material.SetColor("_mainColor", mainColor);
        int k = typeIndex - 1;
        if (k >= 0 && k < texBgs.Length && k < texFgs.Length)
        {
            material.SetTexture("_BgTex", texBgs[k]);
            material.SetTexture("_FgTex", texFgs[k]);
            var effect = objEffects.ElementAtOrDefault(k)?.Instantiate(icon.Object, strEffectNodeName);
            effect?.Transform.LocalScale = new(fScaleRate * MathF.Max(icon.Rect.Size.X, minSize.X));
            effect?.SetActive(true);
        }
        if (icon.Rect.Size.X < Narrowest)
            icon.Rect.Size = minSize;
    }
}
