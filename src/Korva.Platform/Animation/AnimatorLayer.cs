namespace Korva.Platform.Animation;

/// <summary>States of which one plays at a time. A layer overrides the layers before it in whatever its clips animate.</summary>
[Saved]
public sealed class AnimatorLayer
{
    public string Name = "Base Layer";

    /// <summary>The first is the one that the layer starts in.</summary>
    public AnimatorState[] States = [];

    /// <summary>Open from every state; from their own target only by a trigger.</summary>
    public Transition[] Transitions = [];

    /// <summary>By either of their hashes.</summary>
    internal Dictionary<int, AnimatorState> StatesByHash { get; } = [];
}
