/*
 * Turns a condition id or record into the object that checks it. An id is looked up through
 * GetConditionLevelData, which makes the tables on first use; the record's type and mtype then
 * choose the class. Since the tables stay empty, an id leads to a blank record of type 0 and so to
 * a plain Condition, and only a record passed in directly can reach the numbered classes.
 */
namespace Korva.Engine;

/// <summary>The kinds of quest condition, and their factory. No asset fills its tables.</summary>
public static class ConditionConfig
{
    public const int Condition_None = 0;
    public const int Condition_ActionShoot = 1;
    public const int Condition_ActionNormal = 2;
    public const int Condition_SkillShoot = 3;
    public const int Condition_SkillNormal = 4;
    public const int Condition_Goal = 5;

    const int CheckedType = 1, OffsideType = 2;
    const int PassSubType = 3;

    static Dictionary<string, ConditionLevelData> conditionLevelDatas = [];
    static Dictionary<string, SpecialData> specialDatas = [];

    public static bool IsLoad { get; private set; }

    /// <summary>Makes the two tables, once per process. They stay empty: no asset holds condition records.</summary>
    public static void Load()
    {
        if (IsLoad)
            return;

        (conditionLevelDatas, specialDatas) = ([], []);
        IsLoad = true;
    }

    /// <summary>The record of an id, or a blank one with that id.</summary>
    public static ConditionLevelData GetConditionLevelData(int id)
    {
        Load();
        // The keys are ids written as text. A blank record is made anew on each call and is not
        // stored, so changes to it are lost to the next caller.
        return conditionLevelDatas.GetValueOrDefault(id.ToString()) ?? new ConditionLevelData { id = id };
    }

    public static SpecialData? GetSpecialData(string key)
    {
        Load();
        return specialDatas.GetValueOrDefault(key);
    }

    public static Condition? CreateCondition(int id, int status) => CreateCondition(GetConditionLevelData(id), status);

    /// <summary>
    /// The type is tested before the kind, so an offside record with the goal kind still becomes a
    /// plain Condition. A checked record of an unknown kind gives null, which callers must expect.
    /// </summary>
    public static Condition? CreateCondition(ConditionLevelData? record, int status) => record switch
    {
        null => null,
        { type: not CheckedType } or { mtype: Condition_None } => new Condition(record, status),
        { mtype: Condition_ActionShoot } => new Condition1(record, status),
        { mtype: Condition_ActionNormal } => new Condition2(record, status),
        { mtype: Condition_SkillShoot } => new Condition3(record, status),
        { mtype: Condition_SkillNormal } => new Condition4(record, status),
        { mtype: Condition_Goal } => new Condition5(record, status),
        _ => null,
    };

    public static bool isSkillCondition(int kind) => kind is Condition_SkillShoot or Condition_SkillNormal;

    public static bool isAthleteQuestCondition(Condition condition) =>
        condition is { mtype: Condition_ActionNormal, subType: PassSubType };

    public static bool isOffsideCondition(Condition condition) => condition.type == OffsideType;

    public static List<int>? GetConditionRoles(string? text) => FormationConfig.GetConditionRoles(text);
}
