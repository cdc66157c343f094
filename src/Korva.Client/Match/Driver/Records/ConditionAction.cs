namespace Korva.Display;

/// <summary>How one condition of a quest stands.</summary>
public readonly record struct ConditionAction(
    int id, int type, int mtype, int subType, string? roles, int distance, int targetCount, string skillId, bool result, int count);
