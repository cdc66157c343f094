namespace Korva.Engine;

/// <summary>A goal that the player's side may reach during a match. A plain one is never checked.</summary>
public class Condition
{
    public const int Open = 1, Met = 2;

    public readonly int id;

    /// <summary><see cref="Open"/> or <see cref="Met"/>; only the condition's own check changes it.</summary>
    public int status;

    public readonly int type;
    public readonly int mtype;
    public readonly int subType;
    public readonly string? roles;
    public readonly int distance;
    public readonly int targetCount;
    public readonly string skillId;
    public readonly NewSkillType skillType;

    /// <summary>Null for any role.</summary>
    public readonly List<int>? conditionRoles;

    public bool result;
    public int count;

    /// <summary>Brings the count, the result and the status up to date with a match; null for a plain condition.</summary>
    public Action<Match>? checkCondition;

    public Condition(ConditionLevelData data, int status)
    {
        id = data.id;
        this.status = status;
        type = data.type;
        mtype = data.mtype;
        subType = data.subType;
        roles = data.roles;
        distance = data.distance;
        targetCount = data.count;
        skillId = subType.ToString();
        skillType = (NewSkillType)NewSkillDataUtil.GetSkillTypeById(skillId);
        conditionRoles = ConditionConfig.GetConditionRoles(roles);
    }

    protected void record(int reached) => record(reached, reached >= targetCount);

    protected void record(int reached, bool isMet)
    {
        count = reached;
        result = isMet;
        status = isMet ? Met : Open;
    }
}
