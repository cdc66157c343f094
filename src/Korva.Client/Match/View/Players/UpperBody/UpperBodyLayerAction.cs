namespace Korva.Client.Match.View;

/// <summary>A gesture, and the share of its length after which it ends.</summary>
public readonly record struct UpperBodyLayerAction(string actionName, float transitionPercent = 1);
