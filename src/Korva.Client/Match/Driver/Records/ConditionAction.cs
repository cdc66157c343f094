/*
 * Carries the ten values of one quest condition as writable fields, which stand in for the
 * record's generated properties and still count in its equality; ConditionFrame holds them in a
 * list.
 */
namespace Korva.Display;

/// <summary>How one condition of a quest stands.</summary>
public record struct ConditionAction(
    int id, int type, int mtype, int subType, string? roles, int distance, int targetCount, string skillId, bool result, int count)
{
    public int id = id;
    public int type = type;
    public int mtype = mtype;
    public int subType = subType;
    public string? roles = roles;
    public int distance = distance;
    public int targetCount = targetCount;
    public string skillId = skillId;
    public bool result = result;
    public int count = count;
}
