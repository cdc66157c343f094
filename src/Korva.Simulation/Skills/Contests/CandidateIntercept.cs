namespace Korva.Engine;

/// <summary>A possible interception, ranked by the opponent's squared distance to the ball or to the receiver.</summary>
public sealed record CandidateIntercept(CandidateInterceptKey key, float affectiveSqrDistance);
