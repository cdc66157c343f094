namespace Korva.Engine;

/// <summary>The odds of a shot. The blockers are folded into the goal probability, so the block probability stays 0.</summary>
/// <param name="value0">The goalkeeper who faces it.</param>
public readonly record struct CandidateShootIntercept(
    Player value0, float goalProbability, float bounceProbability, float blockProbability = 0);
