namespace Korva.Client.Match.View;

/// <summary>The table of the footballers' blend trees, read once.</summary>
public sealed class BlendTreeLoader
{
    readonly List<BlendTree> blendTrees = AppFacade.Instance.ResMgr?.Load<BlendTreeConfig>(BlendTreeConfig.ContentPath)?.bts
        ?? throw new InvalidDataException($"\"{BlendTreeConfig.ContentPath}\" is missing");

    public static BlendTreeLoader GetInstance() => World.Service<BlendTreeLoader>();

    public IReadOnlyList<BlendTree> GetAllBlendTrees() => blendTrees;
}
