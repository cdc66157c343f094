/*
 * A plain record filled field by field; a skill id stays null until it is set.
 */
namespace Korva.Engine;

/// <summary>How one goal came about.</summary>
public sealed class GoalInfo
{
    public int role;
    public float shootDistance;
    public int passTimesBeforeGoal;
    public string? shootSkillId;
    public string? passSkillId;
    public string? passSkillId2;
    public GoalPositionType goalPositionType;
}
