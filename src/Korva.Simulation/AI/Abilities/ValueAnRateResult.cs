namespace Korva.Engine;

/// <summary>What a skill adds to a contest, and the rate that it leaves.</summary>
public readonly record struct ValueAnRateResult(float value, float rate);
