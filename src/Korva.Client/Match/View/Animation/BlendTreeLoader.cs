namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' blend trees, read once. Without it nobody turns towards what he watches.</summary>
public sealed class BlendTreeLoader
{
    readonly List<BlendTree> blendTrees;

    public BlendTreeLoader()
    {
        var config = Managers.Get<ResourceManager>()?.Load<BlendTreeConfig>(BlendTreeConfig.ContentPath);
        if (config is null)
            Log.Error($"\"{BlendTreeConfig.ContentPath}\" is missing: nobody turns towards what he watches");
        blendTrees = [.. config?.bts?.OfType<BlendTree>() ?? []];
    }

    public static BlendTreeLoader GetInstance() => World.Service<BlendTreeLoader>();

    public IReadOnlyList<BlendTree> GetAllBlendTrees() => blendTrees;
}
