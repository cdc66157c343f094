namespace Korva.Engine;

/// <summary>The chance of an action in whole percent, with its <see cref="ProbabilityType"/>.</summary>
public readonly record struct OutputProbability(int probability, int type);
