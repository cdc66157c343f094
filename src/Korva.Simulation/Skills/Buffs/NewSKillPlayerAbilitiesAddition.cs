namespace Korva.Engine;

/// <summary>An ability addition of a held skill or buff.</summary>
public sealed class NewSKillPlayerAbilitiesAddition
{
    public readonly NewSkillAdditionTarget target;
    public readonly NewSkillAdditionData addition;

    /// <summary>What this adds to a player with the given base abilities; bound to this addition's record.</summary>
    public readonly Func<PlayerAbilities, PlayerAbilities?> abilitiesModifier;

    /// <summary>The multiplier: 1, or a buff's stack count.</summary>
    public int times = 1;

    public NewSKillPlayerAbilitiesAddition(NewSkillAdditionData addition)
    {
        target = NewSkillAdditionUtil.getTarget(addition.type);
        this.addition = addition;
        abilitiesModifier = baseAbilities => NewSkillAdditionUtil.getPlayerAbilities(addition, baseAbilities);
    }
}
