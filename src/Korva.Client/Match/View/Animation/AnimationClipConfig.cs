namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' clips and gestures.</summary>
[AssetFormat(Extension), Saved]
public sealed class AnimationClipConfig : Asset
{
    public const string ContentPath = "Patch/config/AnimationClipConfig", Extension = ".cliptable";

    public List<AnimationClipAttribute> baseLayerClips = [];

    /// <summary>Without the resting state.</summary>
    public List<string> upperBodyLayerClips = [];
}
