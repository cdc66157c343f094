namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' blend trees, read once. Without it nobody turns towards what he watches.</summary>
public sealed class BlendTreeLoader
{
    public const string BASE_LAYER_BLEND_TREE_CONFIG_PATH = BlendTreeConfig.ContentPath;

    readonly List<BlendTree> blendTrees;

    public BlendTreeLoader()
    {
        var config = Managers.Get<ResourceManager>()?.Load<BlendTreeConfig>(BlendTreeConfig.ContentPath);
        if (config is null)
            Log.Error($"\"{BlendTreeConfig.ContentPath}\" is missing: nobody turns towards what he watches");
        blendTrees = [.. config?.bts?.OfType<BlendTree>() ?? []];
    }

    static BlendTreeLoader instance => World.Service<BlendTreeLoader>();

    public static BlendTreeLoader GetInstance() => instance;

    public IReadOnlyList<BlendTree> GetAllBlendTrees() => blendTrees;
}
