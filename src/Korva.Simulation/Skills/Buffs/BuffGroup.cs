namespace Korva.Engine;

/// <summary>A buff in its holder's list, and the record of it that the display gets when it starts or ends.</summary>
public sealed class BuffGroup(NewSkillBuff type, Player? caster)
{
    public readonly int id = type.id;
    public readonly NewSkillBuff type = type;

    /// <summary>Part of the published record; no buff sets it.</summary>
    public float value;

    /// <summary>Who gave it first; null for a team skill.</summary>
    public readonly Player? caster = caster;

    /// <inheritdoc cref="value"/>
    public string? markedSkillId;

    /// <summary>In simulated seconds.</summary>
    public float remainingTime = type.duration;

    /// <summary>The buff has ended, and the holder's next removal pass drops it.</summary>
    public bool toBeRemoved;

    /// <summary>See <see cref="NewSkillBuff.buffType"/>.</summary>
    public readonly int buffType = type.buffType;

    /// <summary>The stack count.</summary>
    public int count = type.times;
}
