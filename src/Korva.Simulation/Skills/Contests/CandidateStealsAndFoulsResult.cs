namespace Korva.Engine;

/// <summary>The tackles and the fouls that threaten a dribble.</summary>
public readonly struct CandidateStealsAndFoulsResult(List<CandidateStealTarget> steals, List<CandidateFoulTarget> fouls)
{
    public readonly List<CandidateStealTarget> steals = steals;
    public readonly List<CandidateFoulTarget> fouls = fouls;
}
