namespace Korva.Engine;

/// <summary>The odds of a shot. The blockers are folded into the goal probability.</summary>
public readonly record struct CandidateShootIntercept(float goalProbability, float bounceProbability);
