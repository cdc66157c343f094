namespace Korva.Engine;

/// <summary>The length of a pass that arrived.</summary>
public readonly record struct PassInfo(float passDistance);
