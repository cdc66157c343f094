namespace Korva.Display;

/// <summary>A buff starts or ends.</summary>
/// <param name="AthleteId">The holder's own id.</param>
/// <param name="OnfieldId">The holder's display id.</param>
public readonly record struct PlayerBuff(
    int BuffId, float Time, int AthleteId, int OnfieldId, float Value, int State, string? MarkedSkillId, int BuffType, int Count) : ITimed
{
    /// <summary>The values of <see cref="State"/>.</summary>
    public const int Started = 0, Ended = 1;
}
