namespace Korva.Engine;

/// <summary>The odds of a shot. The blockers are folded into the goal probability, so the block probability stays 0.</summary>
public struct CandidateShootIntercept(Player value0, float goalProbability, float bounceProbability, float blockProbability = 0)
{
    /// <summary>The goalkeeper who faces it.</summary>
    public Player value0 = value0;

    public float goalProbability = goalProbability;
    public float bounceProbability = bounceProbability;
    public float blockProbability = blockProbability;
}
