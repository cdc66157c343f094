namespace Korva.Engine;

/// <summary>The four tables of the skill system, read as a whole; once the load has grouped them, never changed.</summary>
sealed class SkillTables
{
    public const string SkillAsset = "TableConfig/common_skill_data";
    public const string BuffAsset = "TableConfig/common_buff_data";
    public const string InfoAsset = "TableConfig/common_skill_info_data";
    public const string TeamSkillAsset = "TableConfig/common_team_skill_data";

    public static readonly SkillTables Empty = new();

    public readonly Dictionary<string, NewSkillLevelCache> skillLevelCache = [];
    public readonly Dictionary<string, NewCommonSkillData> commonSkillData = [];
    public readonly Dictionary<string, NewSkillLevelCache> teamSkillLevelCache = [];
    public readonly Dictionary<string, NewCommonSkillData> commonTeamSkillData = [];
    public readonly Dictionary<string, NewCommonBuffData> commonBuffData = [];
    public readonly Dictionary<string, NewCommonSkillInfoData> commonSkillInfoData = [];

    List<string>? keys;

    SkillTables()
    {
    }

    public SkillTables(ITextSource source)
    {
        commonSkillData = source.LoadTable<NewCommonSkillData>(SkillAsset);
        commonBuffData = keyedById(source.LoadTable<NewCommonBuffData>(BuffAsset), BuffAsset, buff => buff.id);
        commonSkillInfoData = keyedById(source.LoadTable<NewCommonSkillInfoData>(InfoAsset), InfoAsset, info => info.id);
        commonTeamSkillData = source.LoadTable<NewCommonSkillData>(TeamSkillAsset);
    }

    /// <summary>The player skill ids, in the order in which they first appear, listed on the first request.</summary>
    public List<string> cacheKeys => LazyInitializer.EnsureInitialized(ref keys, () => [.. skillLevelCache.Keys]);

    /// <summary>
    /// These two tables are looked up by their keys. A buff under a key other than its id would be given under the one and
    /// held under the other: its holder would never find it again, and every application would add another copy.
    /// </summary>
    static Dictionary<string, T> keyedById<T>(Dictionary<string, T> rows, string asset, Func<T, int> idOf)
    {
        foreach (var (key, row) in rows)
        {
            if (key != idOf(row).ToString())
                throw new InvalidDataException($"{asset}: row \"{key}\" has the id {idOf(row)}, and must be keyed by it");
        }

        return rows;
    }
}
