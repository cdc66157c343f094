/*
 * Carries out what this buff forbids its holder and later lifts part of it. addBuff runs applyBans
 * at each application, once the buff is on the holder, and onRemoveBuff runs the two openSkill
 * methods. A skill ban is entered on the skill under this buff's id, separately for bans by id and
 * by type, and is taken out by the same id. Buff bans have no such undo: they end groups the
 * holder has at that moment.
 */
namespace Korva.Engine;

public sealed partial class NewSkillBuff
{
    /// <summary>Whether holding this buff keeps another one off the holder.</summary>
    public bool refuses(int buffId) => banBuff == buffId || NewSkillDataUtil.canNotAddBuff(banBuffTag, buffId);

    void applyBans()
    {
        banSkillById(staticData.banSkill);
        banSkillByType(staticData.banSkillType);
        banBuffById(banBuff);
        banBuffByTag(banBuffTag);
    }

    // The target's skills are walked by position too: his list is read-only here, and an enumerator of it would be allocated.
    void banSkillById(int skillId)
    {
        for (int i = 0; i < target.newSkills.Count; i++)
        {
            var skill = target.newSkills[i];
            if (skillId != 0 && skill.skillId == skillId)
            {
                skill.disable(id);
                skill.banSkillIdBuffs.Add(id);
            }
        }
    }

    void banSkillByType(int skillType)
    {
        for (int i = 0; i < target.newSkills.Count; i++)
        {
            var skill = target.newSkills[i];
            if (skillType != 0 && skill.isTypeOf(skillType))
            {
                skill.disable(id);
                skill.banSkillTypeBuffs.Add(id);
            }
        }
    }

    // These two walk by position: an ended buff may append its follow-up.
    void banBuffById(int buffId)
    {
        // An id of 0 stops the loop before its first pass.
        for (int i = 0; buffId != 0 && i < target.buffs.Count; i++)
        {
            if (target.buffs[i].id == buffId)
                endOther(target.buffs[i]);
        }
    }

    void banBuffByTag(int buffTag)
    {
        for (int i = 0; i < target.buffs.Count; i++)
        {
            if (NewSkillDataUtil.containsBuffTag(target.buffs[i].type.tags, buffTag))
                endOther(target.buffs[i]);
        }
    }

    void endOther(BuffGroup group)
    {
        // The buff is already on the holder when its bans run, so a banned id or tag that matches
        // its own group must not end it. Groups already marked for removal are not ended twice.
        if (group.type != this && !group.toBeRemoved)
            target.endBuff(group);
    }

    void openSkillById(int skillId)
    {
        for (int i = 0; skillId != 0 && i < target.newSkills.Count; i++)
        {
            var skill = target.newSkills[i];
            if (skill.skillId != skillId)
                continue;

            // This buff's entry goes first, so that the reset runs without it.
            skill.banSkillIdBuffs.Remove(id);
            skill.resetDisableStatus();
        }
    }

    void openSkillByType(int skillType)
    {
        for (int i = 0; skillType != 0 && i < target.newSkills.Count; i++)
        {
            var skill = target.newSkills[i];
            if (!skill.isTypeOf(skillType))
                continue;

            skill.banSkillTypeBuffs.Remove(id);
            skill.resetDisableStatus();
        }
    }
}
