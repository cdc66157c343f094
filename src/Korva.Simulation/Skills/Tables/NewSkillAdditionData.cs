namespace Korva.Engine;

/// <summary>A change to one ability, or to all ten, as the tables hold it.</summary>
public sealed class NewSkillAdditionData
{
    public NewSkillAdditionType type;
    public NewSkillAdditionAttr attr;

    /// <summary>Ability points for the fixed types, 1/10000 of the base ability for the others.</summary>
    public int num;

    /// <summary>The tables pad their rows with blank entries, which do not count.</summary>
    internal bool counts => type > 0 && attr > 0;
}
