namespace Korva.Share;

/// <summary>The scores of a report: atk is the user's side, def the opponent.</summary>
public sealed class MatchResultData
{
    public int atkScore;
    public int defScore;
    public int atkPenaltyScore;
    public int defPenaltyScore;

    /// <summary>Null unless the match runs a quest.</summary>
    public ConditionData? condition;
}
