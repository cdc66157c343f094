namespace Korva.Engine;

/// <summary>A beaten defender's reaction: he waits for the delay, then plays the clip.</summary>
public sealed record BreakThroughDefendInfo(float startTime, float delay, RawData defendAnimation, Player targetAthlete);
