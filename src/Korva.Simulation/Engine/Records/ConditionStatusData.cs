namespace Korva.Share;

/// <summary>How one condition of a quest stands.</summary>
public sealed class ConditionStatusData
{
    public int id;
    public int status;
}
