namespace Korva.Engine;

/// <summary>The designer tables that every match reads.</summary>
public static class SimulationTables
{
    /// <summary>Loads each table that is not loaded yet. Call it before the first match; afterwards they are only read.</summary>
    public static void Load(ITextSource source)
    {
        GuideConfig.Load(source);
        ConditionConfig.Load();
        NewSkillDataUtil.Load(source);
        RawConfig.Load(source);
    }
}
