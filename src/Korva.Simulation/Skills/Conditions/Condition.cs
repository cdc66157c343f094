namespace Korva.Engine;

/// <summary>A goal that the player's side may reach during a match. A plain one is never checked.</summary>
public class Condition
{
    public const int Open = 1, Met = 2;

    public readonly int id;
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

    public Condition(ConditionLevelData data, int status)
    {
        this.status = status;
        id = data.id;
        type = data.type;
        mtype = data.mtype;
        subType = data.subType;
        roles = data.roles;
        distance = data.distance;
        targetCount = data.count;
        skillId = subType.ToString();
        skillType = NewSkillDataUtil.GetSkillTypeById(skillId);
        conditionRoles = ConditionConfig.GetConditionRoles(roles);
    }

    /// <summary><see cref="Open"/> or <see cref="Met"/>.</summary>
    public int status { get; private set; }

    public bool result { get; private set; }

    public int count { get; private set; }

    /// <summary>Brings the count, the result and the status up to date with a match.</summary>
    public Action<Match>? checkCondition { get; protected init; }

    protected void record(int reached) => record(reached, reached >= targetCount);

    protected void record(int reached, bool isMet)
    {
        count = reached;
        result = isMet;
        status = isMet ? Met : Open;
    }
}
