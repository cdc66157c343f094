namespace Korva.Engine;

/// <summary>A weighted key for a random pick.</summary>
public record struct WeightProbability(string key, float probability);
