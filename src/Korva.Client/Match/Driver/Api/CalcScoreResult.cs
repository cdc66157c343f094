namespace Korva.Display;

/// <summary>The goals that an estimate adds for the stronger and for the weaker team.</summary>
public readonly record struct CalcScoreResult(int high, int low);
