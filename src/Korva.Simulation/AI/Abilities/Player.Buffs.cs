namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>Gives him a buff of the table, or stacks the one he holds, unless he is immune to it.</summary>
    public void receiveBuff(int buffId, Player? caster)
    {
        if (canAddBuff(buffId))
            (getSkillBuff(buffId) ?? NewSkillDataUtil.CreateBuff(buffId))?.addBuff(this, caster);
    }

    public bool canAddBuff(int buffId)
    {
        if (buffId == 0)
            return false;

        foreach (var group in heldBuffs)
        {
            if (group.type.refuses(buffId))
            {
                Debug.Log($"buff {group.id} 免疫 buff {buffId}");
                return false;
            }
        }

        return true;
    }

    public NewSkillBuff? getSkillBuff(int buffId)
    {
        foreach (var group in heldBuffs)
        {
            if (group.id == buffId)
                return group.type;
        }

        return null;
    }

    public BuffGroup? getBuff(NewSkillBuff buff)
    {
        foreach (var group in heldBuffs)
        {
            if (group.type == buff)
                return group;
        }

        return null;
    }

    /// <summary>Adds the group of a buff or brings it up to date, and publishes it as started.</summary>
    public void addBuff(NewSkillBuff buff, Player? caster, bool refreshTime)
    {
        var group = getBuff(buff);
        if (group == null)
        {
            heldBuffs.Add(group = new BuffGroup(buff, caster));
        }
        else if (refreshTime)
        {
            // It may have ended earlier in this tick. Dropped now, it would never lift the bans that it is about to renew.
            group.toBeRemoved = false;
            group.remainingTime = buff.duration;
        }

        group.count = buff.times;
        // A group that has ended and waits for the removal pass is not shown as started again: it is about to go.
        if (!group.toBeRemoved)
            outputStartBuff(group);
        setReceiversDirty(buff.firstAbilitiesAdditions);
    }

    /// <summary>Publishes a buff as started, or started again.</summary>
    public void outputStartBuff(BuffGroup group) => startedBuffs.Add(group);

    /// <summary>Publishes a buff as ended. Its group stays in the list until the next removal pass.</summary>
    public void endBuff(BuffGroup group)
    {
        group.toBeRemoved = true;
        outputEndBuff(group);
        group.type.onRemoveBuff(this);
    }

    /// <summary>Publishes a buff as ended.</summary>
    public void outputEndBuff(BuffGroup group) => endedBuffs.Add(group);

    /// <summary>Buffs outlast a new period, so this clears nothing.</summary>
    public void resetBuffs() { }

    /// <summary>One tick of the player's buffs, then the ended ones go; he is always this player.</summary>
    public void updateBuffRemainingTime(Player player)
    {
        if (player.heldBuffs.Count == 0)
            return;

        player.updateBuff();
        handleToBeRemoveBuffs(player);
    }

    void updateBuff()
    {
        // By position: a follow-up buff joins the list on the way, and is visited too.
        for (int i = 0; i < heldBuffs.Count; i++)
        {
            var group = heldBuffs[i];
            if (group.toBeRemoved)
                continue;

            if (group.remainingTime > 0)
                group.remainingTime -= Constants.TIME_STEP;
            if (group.type.removalCondition(group.remainingTime, group.caster, this))
                endBuff(group);
        }
    }

    /// <summary>Takes the ended buffs out of the player's list, keeping the order of the rest.</summary>
    public void handleToBeRemoveBuffs(Player player)
    {
        var held = player.heldBuffs;
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (!held[i].toBeRemoved)
                continue;

            player.setReceiversDirty(held[i].type.firstAbilitiesAdditions);
            held.RemoveAt(i);
        }
    }
}
