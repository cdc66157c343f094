namespace Korva.Client.Match.View;

/// <summary>A clip of a blend tree, and the parameter value at which it plays alone.</summary>
[Saved]
public sealed class BlendTreeItem
{
    public string clip = "";
    public float threshold;
}
