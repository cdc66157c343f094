namespace Korva.Engine;

/// <summary>The tackles and the fouls that threaten a dribble.</summary>
public readonly record struct CandidateStealsAndFoulsResult(List<CandidateStealTarget> steals, List<CandidateFoulTarget> fouls);
