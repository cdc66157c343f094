using static Korva.Engine.NewSkillType;

namespace Korva.Engine;

/// <summary>Keeps the skill tables, answers look-ups by id and makes the skills and buffs of a match.</summary>
public static class NewSkillDataUtil
{
    // Empty until the load, so that a look-up made before it fails with its log line instead of a crash.
    static SkillTables tables = SkillTables.Empty;

    public static bool IsLoad => tables != SkillTables.Empty;

    // The tables as loaded, all from one load: a match on another thread never sees half of one.
    static Dictionary<string, NewSkillLevelCache> skillLevelCache => tables.skillLevelCache;

    static Dictionary<string, NewCommonSkillData> commonSkillData => tables.commonSkillData;

    static Dictionary<string, NewCommonSkillInfoData> commonSkillInfoData => tables.commonSkillInfoData;

    static Dictionary<string, NewCommonBuffData> commonBuffData => tables.commonBuffData;

    static Dictionary<string, NewSkillLevelCache> teamSkillLevelCache => tables.teamSkillLevelCache;

    static Dictionary<string, NewCommonSkillData> commonTeamSkillData => tables.commonTeamSkillData;

    static List<string> cacheKeys => tables.cacheKeys;

    static readonly Dictionary<NewSkillGroupType, NewSkillType[]> SkillsByGroup = new()
    {
        [NewSkillGroupType.BreakThroughSkills] = [BreakThrough],
        [NewSkillGroupType.NormalDribbleSkills] = [BreakThrough, MovieKing, Metronome],
        [NewSkillGroupType.ShootSkills] = [CalmShoot, KingInTheBox, VolleyShoot, PowerfulHeader, HeavyGunner],
        [NewSkillGroupType.PassSkills] = [ThroughBall, OverHeadBall, CrossLow, CorePlayMaker, LongPassDispatch],
        [NewSkillGroupType.DribbleSkills] = [BreakThrough, Metronome],
        [NewSkillGroupType.WithBallSkillNames] =
            [HeavyGunner, ThroughBall, OverHeadBall, CrossLow, MovieKing, BreakThrough, Metronome],
    };

    // The tables that a load on this thread is grouping, before anyone else can see them.
    [ThreadStatic]
    static SkillTables? building;

    /// <summary>Reads the tables once per process. A load that fails raises its error and leaves nothing behind.</summary>
    /// <remarks>
    /// The resource manager stands above the simulation, so the caller hands in the source of its texts. A failed load that
    /// kept the skills it had grouped would fail again at the first of them on every later try, as if it were repeated.
    /// </remarks>
    public static void Load(ITextSource source)
    {
        if (!IsLoad)
            Interlocked.CompareExchange(ref tables, Read(source), SkillTables.Empty);
    }

    /// <summary>Reads the four tables and groups their skills, before anyone else can see them.</summary>
    internal static SkillTables Read(ITextSource source)
    {
        var loading = building = new SkillTables(source);
        try
        {
            BuildCache();
            BuildTeamCache();
            return loading;
        }
        finally
        {
            building = null;
        }
    }

    /// <summary>Groups the player skill records of the tables being loaded by skill id and level.</summary>
    /// <remarks>Loaded tables are never changed, so outside a load there is nothing left to group.</remarks>
    static void BuildCache()
    {
        if (building is { } loading)
            groupByLevel(loading.commonSkillData, loading.skillLevelCache, SkillTables.SkillAsset, nameof(BuildCache));
    }

    /// <summary>Groups the team skill records of the tables being loaded by skill id and level.</summary>
    static void BuildTeamCache()
    {
        if (building is { } loading)
            groupByLevel(loading.commonTeamSkillData, loading.teamSkillLevelCache, SkillTables.TeamSkillAsset, nameof(BuildTeamCache));
    }

    /// <summary>Every player skill id, in the order in which the ids first appear: made on the first call, the same list afterwards.</summary>
    public static List<string> GetSkillDataKeys() => cacheKeys;

    public static NewSkillLevelCache? GetSkillDataById(string key) => findSkill(skillLevelCache, key);

    public static NewSkillLevelCache? GetTeamSkillDataById(string key) => findSkill(teamSkillLevelCache, key);

    public static NewCommonSkillData? GetSkillLevelDataById(string? key, int level) =>
        string.IsNullOrEmpty(key) ? null : GetSkillDataById(key)?.levelData.GetValueOrDefault(level);

    public static NewCommonSkillData? GetTeamSkillLevelDataById(string? key, int level) =>
        string.IsNullOrEmpty(key) ? null : GetTeamSkillDataById(key)?.levelData.GetValueOrDefault(level);

    public static NewCommonBuffData? GetSkillBuffDataById(string key) => findBuff(key.AsSpan());

    static NewCommonBuffData? findBuff(ReadOnlySpan<char> key)
    {
        if (!commonBuffData.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var buff))
            Debug.Log($"buff：{key.ToString()} 数据不存在");
        return buff;
    }

    public static NewCommonSkillInfoData? GetSkillInfoDataById(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        if (!commonSkillInfoData.TryGetValue(key, out var info))
            Debug.Log($"========================= 技能信息数据不存在：{key}");
        return info;
    }

    /// <summary>The type of a skill is that of its level 0, whatever level a player holds.</summary>
    public static int GetSkillTypeById(string? key) => GetSkillLevelDataById(key, 0)?.skillType ?? (int)None;

    public static bool isSuperTypeOf(string? skillId, int type) => GetSkillTypeById(skillId) == type;

    /// <summary>Whether a shot with this skill gives the ball a trail.</summary>
    public static bool IsShootEffectSkilll(string? skillId) => isSuperTypeOf(skillId, (int)HeavyGunner);

    public static NewSkillType[]? GetSkillGroup(int group) => SkillsByGroup.GetValueOrDefault((NewSkillGroupType)group);

    /// <summary>Whether a ban on a tag refuses a buff. Any tag ban refuses a buff that is not in the table.</summary>
    public static bool canNotAddBuff(int buffTag, int buffId) =>
        buffTag != 0 && (findBuff(buffId) is not { } buff || containsBuffTag(buff.tags, buffTag));

    public static bool containsBuffTag(int[]? tags, int buffTag) => buffTag != 0 && tags.AsSpan().Contains(buffTag);

    public static NewSkill? CreateSkill(string id, int level, Player owner)
    {
        if (GetSkillLevelDataById(id, level) is { } data)
            return new NewSkill(data, owner, null);

        Debug.Log($"球员{owner.id}创建技能失败，技能id：{id}, 等级：{level}");
        return null;
    }

    public static NewSkill? CreateTeamSkill(string id, int level, Team team)
    {
        if (GetTeamSkillLevelDataById(id, level) is { } data)
            return new NewSkill(data, null, team);

        Debug.Log($"球队 {team.isPlayerTeam} 创建技能失败，技能id：{id}, 等级：{level}");
        return null;
    }

    public static NewSkillBuff? CreateBuff(int id)
    {
        if (findBuff(id) is { } data)
            return new NewSkillBuff(data);

        Debug.Log($"创建buff失败，buffId：{id}");
        return null;
    }

    static NewSkillLevelCache? findSkill(Dictionary<string, NewSkillLevelCache> cache, string key)
    {
        if (!cache.TryGetValue(key, out var skill))
            Debug.Log($"技能：{key} 数据不存在");
        return skill;
    }

    static NewCommonBuffData? findBuff(int id)
    {
        // This runs inside the tick, so the key is spelt on the stack.
        Span<char> key = stackalloc char[11];
        id.TryFormat(key, out int length);
        return findBuff(key[..length]);
    }

    static void groupByLevel(Dictionary<string, NewCommonSkillData> rows, Dictionary<string, NewSkillLevelCache> skills, string asset, string step)
    {
        foreach (var (rowKey, row) in rows)
        {
            string key = row.skillId.ToString();
            if (!skills.TryGetValue(key, out var skill))
            {
                skills.Add(key, skill = new NewSkillLevelCache(key));
                Debug.Log($"{step}, skillId: {key}");
            }

            Debug.Log($"{step}, skillId: {key}, level: {row.skillLv}");
            if (!skill.levelData.TryAdd(row.skillLv, row))
                throw new InvalidDataException($"{asset}: row \"{rowKey}\" repeats level {row.skillLv} of skill {key}");
        }
    }
}
