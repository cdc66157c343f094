namespace Korva.Client.Match.View;

/// <summary>The table of the states in which a footballer turns towards what he watches.</summary>
[AssetFormat(Extension), Saved]
public sealed class BlendTreeConfig : Asset
{
    public const string ContentPath = "Patch/config/BlendTreeConfig", Extension = ".blendtable";

    public List<BlendTree> bts = [];
}
