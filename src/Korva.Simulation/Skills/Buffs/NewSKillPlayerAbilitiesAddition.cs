namespace Korva.Engine;

/// <summary>An ability addition of a held skill or buff.</summary>
public sealed class NewSKillPlayerAbilitiesAddition(NewSkillAdditionData addition)
{
    public readonly NewSkillAdditionTarget target = NewSkillAdditionUtil.getTarget(addition.type);
    public readonly NewSkillAdditionData addition = addition;

    /// <summary>The multiplier: 1, or a buff's stack count.</summary>
    public int times = 1;

    /// <summary>What this adds to a player with the given base abilities.</summary>
    public PlayerAbilities? abilitiesModifier(PlayerAbilities baseAbilities) =>
        NewSkillAdditionUtil.getPlayerAbilities(addition, baseAbilities);
}
