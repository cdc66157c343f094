using static Korva.Engine.NewSkillAdditionTarget;

namespace Korva.Engine;

public sealed partial class Player
{
    public void InitAbilities(PlayerAbilitiesData? data)
    {
        if (data == null)
            return;

        skillCastRate = data.skillCastRate * NewSkillAdditionUtil.TableUnit;
        baseInitAbilities.setPlayerAbilities(data);
        Debug.Log(TAG, $"{id} {baseInitAbilities}");
    }

    public void updateInitAbilities() => (initAbilities ??= new()).setPlayerAbilities(baseInitAbilities, team.getBonus());

    /// <summary>His abilities with the side's bonus and every addition that reaches him. A set once returned never changes.</summary>
    public CachedAbilities getAbilities() => cachedAbilities is { isDirty: false } ? cachedAbilities : calculateAbilities();

    public void setCachedAbilitiesDirty() => cachedAbilities?.isDirty = true;

    /// <summary>These additions of his have begun or ceased to count: everybody they reach must recalculate.</summary>
    /// <remarks>Marking him alone would leave his side or the other keeping totals that still count a banned skill.</remarks>
    public void setReceiversDirty(List<NewSKillPlayerAbilitiesAddition> additions)
    {
        setCachedAbilitiesDirty();
        foreach (var addition in additions)
        {
            if (addition.target is not (SelfAllPlayer or OppAllPlayer))
                continue;

            foreach (var receiver in (addition.target == SelfAllPlayer ? team : enemyTeam).athletesAll)
                receiver.setCachedAbilitiesDirty();
        }
    }

    CachedAbilities calculateAbilities()
    {
        // Kept at once, before anything is added up: a request made on the way is answered by the set being built.
        var total = cachedAbilities = new CachedAbilities();
        total.setAbilities(abilities);
        total.setPlayerAbilities(baseInitAbilities, team.getBonus());

        addSkills(total, team.teamSkills, SelfAllPlayer);
        addSkills(total, enemyTeam.teamSkills, OppAllPlayer);
        addHeldBy(total, this, Self);
        foreach (var teammate in team.athletesAll)
            addHeldBy(total, teammate, SelfAllPlayer);
        foreach (var enemy in enemyTeam.athletesAll)
            addHeldBy(total, enemy, OppAllPlayer);
        return total;
    }

    void addHeldBy(CachedAbilities total, Player holder, NewSkillAdditionTarget target)
    {
        addSkills(total, holder.heldSkills, target);
        foreach (var group in holder.heldBuffs)
            addPlayerAbilities(total, group.type.firstAbilitiesAdditions, target);
    }

    void addSkills(CachedAbilities total, IReadOnlyList<NewSkill> skills, NewSkillAdditionTarget target)
    {
        // By index: this runs for every footballer whenever his abilities are worked out, and an enumerator of the
        // read-only list would be allocated each time.
        for (int i = 0; i < skills.Count; i++)
        {
            if (!skills[i].isDisabled)
                addPlayerAbilities(total, skills[i].playerAbilitiesAdditions, target);
        }
    }

    /// <summary>A share is always taken of this player's own base ability, whoever holds the addition.</summary>
    public void addPlayerAbilities(CachedAbilities total, List<NewSKillPlayerAbilitiesAddition> additions, NewSkillAdditionTarget target)
    {
        foreach (var addition in additions)
        {
            if (addition.target == target && addition.abilitiesModifier(baseInitAbilities) is { } contribution)
                total.addPlayerAbilities(contribution, addition.times);
        }
    }

    public float getAbilitiesSum() => getAbilities().getAbilitySum(isGoalkeeper());

    public float getPassAbilityForCalculation() =>
        isGoalkeeper() ? getAbilitiesSum() / 5 + getAbilities().launching * 0.8f : getAbilities().pass;
}
