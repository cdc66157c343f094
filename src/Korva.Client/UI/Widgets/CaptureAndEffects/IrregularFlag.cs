namespace Korva.Client.UI.Widgets;

/// <summary>Lets clicks through the transparent pixels of the image on its object.</summary>
public sealed class IrregularFlag : Component
{
    public bool openFlag;
    public float alphaValue = 0.1f;

    protected override void OnStart()
    {
        if (openFlag)
            Get<Picture>()?.AlphaHitThreshold = alphaValue;
    }
}
