using static Korva.Engine.NewSkillAdditionType;

namespace Korva.Engine;

/// <summary>Works out whom an addition reaches and what it is worth to them.</summary>
public static class NewSkillAdditionUtil
{
    /// <summary>The tables give chances and shares in 1/10000.</summary>
    public const float TableUnit = 0.0001f;

    /// <summary>The ability that each single attribute code changes, in the order of the codes; the code for all ten has no entry.</summary>
    public static readonly IReadOnlyDictionary<NewSkillAdditionAttr, string> attrMap = new Dictionary<NewSkillAdditionAttr, string>
    {
        [NewSkillAdditionAttr.Shoot] = "shoot",
        [NewSkillAdditionAttr.Pass] = "pass",
        [NewSkillAdditionAttr.Dribble] = "dribble",
        [NewSkillAdditionAttr.Intercept] = "intercept",
        [NewSkillAdditionAttr.Steal] = "steal",
        [NewSkillAdditionAttr.Composure] = "composure",
        [NewSkillAdditionAttr.Save] = "save",
        [NewSkillAdditionAttr.Anticipation] = "anticipation",
        [NewSkillAdditionAttr.Launching] = "launching",
        [NewSkillAdditionAttr.Commanding] = "commanding",
    };

    /// <summary>The name of the ability that an attribute code changes; empty for a code with no single ability.</summary>
    public static string getPlayerAttrName(int attr) =>
        attrMap.TryGetValue((NewSkillAdditionAttr)attr, out var name) ? name : "";

    /// <summary>Whom an addition type reaches, as the code of a <see cref="NewSkillAdditionTarget"/>: 0 for a type that reaches nobody.</summary>
    public static int getTarget(int type) => type switch
    {
        (int)SelfFixed or (int)SelfPercent => (int)NewSkillAdditionTarget.Self,
        (int)SelfAllFixed or (int)SelfAllPercent => (int)NewSkillAdditionTarget.SelfAllPlayer,
        (int)OppAllFixed or (int)OppAllPercent => (int)NewSkillAdditionTarget.OppAllPlayer,
        _ => (int)NewSkillAdditionTarget.None,
    };

    public static NewSkillAdditionTarget getTarget(NewSkillAdditionType type) => (NewSkillAdditionTarget)getTarget((int)type);

    /// <summary>The addition that a table entry makes, counted once.</summary>
    public static NewSKillPlayerAbilitiesAddition getPlayerAbilitiesAddition(NewSkillAdditionData addition) => new(addition);

    /// <summary>One addition for each entry of a table row that counts.</summary>
    public static List<NewSKillPlayerAbilitiesAddition> getPlayerAbilitiesAdditions(NewSkillAdditionData[]? entries)
    {
        List<NewSKillPlayerAbilitiesAddition> additions = [];
        foreach (var entry in entries ?? [])
        {
            if (entry is { counts: true })
                additions.Add(getPlayerAbilitiesAddition(entry));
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
        // The map's codes, in its order, from the array that holds them: no enumerator is made on the way.
        foreach (var attr in PlayerAbilities.attrs)
        {
            if (addition.attr == attr || addition.attr == NewSkillAdditionAttr.All)
                contribution[attr] = isFixed ? addition.num : baseAbilities[attr] * addition.num * TableUnit;
        }

        return contribution;
    }
}
