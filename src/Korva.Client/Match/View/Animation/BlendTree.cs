namespace Korva.Client.Match.View;

/// <summary>A base-layer state, and the parameter that blends it by the angle to what the footballer watches.</summary>
[Saved]
public sealed class BlendTree
{
    public int id;
    public string stateName = "";
    public string parameterName = "";
    public BlendTreeItem[] clips = [];

    /// <summary>Every tree of the footballers' table.</summary>
    public static IReadOnlyList<BlendTree> GetAllBlendTrees() => BlendTreeLoader.GetInstance().GetAllBlendTrees();
}
