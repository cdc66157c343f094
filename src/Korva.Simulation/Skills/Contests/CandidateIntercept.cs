namespace Korva.Engine;

/// <summary>A possible interception, ranked by the opponent's squared distance to the ball or to the receiver.</summary>
public sealed class CandidateIntercept(CandidateInterceptKey key, float affectiveSqrDistance)
{
    public readonly CandidateInterceptKey key = key;

    /// <summary>In square metres.</summary>
    public readonly float affectiveSqrDistance = affectiveSqrDistance;
}
