using static Korva.Engine.NewSkillAdditionType;

namespace Korva.Engine;

/// <summary>Works out whom an addition reaches and what it is worth to them.</summary>
public static class NewSkillAdditionUtil
{
    /// <summary>The tables give chances and shares in 1/10000.</summary>
    public const float TableUnit = 0.0001f;

    public static NewSkillAdditionTarget getTarget(NewSkillAdditionType type) => type switch
    {
        SelfFixed or SelfPercent => NewSkillAdditionTarget.Self,
        SelfAllFixed or SelfAllPercent => NewSkillAdditionTarget.SelfAllPlayer,
        OppAllFixed or OppAllPercent => NewSkillAdditionTarget.OppAllPlayer,
        _ => NewSkillAdditionTarget.None,
    };

    /// <summary>One addition for each entry of a table row that counts.</summary>
    public static List<NewSKillPlayerAbilitiesAddition> getPlayerAbilitiesAdditions(NewSkillAdditionData[]? entries)
    {
        List<NewSKillPlayerAbilitiesAddition> additions = [];
        foreach (var entry in entries ?? [])
        {
            if (entry is { counts: true })
                additions.Add(new NewSKillPlayerAbilitiesAddition(entry));
        }

        return additions;
    }

    /// <summary>The contribution to a receiver with the given base abilities; null for an entry that does not count.</summary>
    public static PlayerAbilities? getPlayerAbilities(NewSkillAdditionData addition, PlayerAbilities baseAbilities)
    {
        if (!addition.counts)
            return null;

        bool isFixed = addition.type is SelfFixed or SelfAllFixed or OppAllFixed;
        var contribution = new PlayerAbilities();
        foreach (var attr in PlayerAbilities.attrs)
        {
            if (addition.attr == attr || addition.attr == NewSkillAdditionAttr.All)
                contribution[attr] = isFixed ? addition.num : baseAbilities[attr] * addition.num * TableUnit;
        }

        return contribution;
    }
}
