namespace Korva.Share;

/// <summary>How a match's quest stands.</summary>
public sealed class ConditionData
{
    public string? id;
    public List<ConditionStatusData>? conditionStatusDataList;
}
