namespace Korva.Display;

/// <summary>A buff starts or ends.</summary>
/// <param name="AthleteId">The holder's own id.</param>
/// <param name="OnfieldId">The holder's display id.</param>
public record struct PlayerBuff(
    int BuffId, float Time, int AthleteId, int OnfieldId, float Value, int State, string? MarkedSkillId, int BuffType, int Count) : ITimed
{
    public int BuffId = BuffId;
    public float Time = Time;
    public int AthleteId = AthleteId;
    public int OnfieldId = OnfieldId;
    public float Value = Value;
    public int State = State;
    public string? MarkedSkillId = MarkedSkillId;
    public int BuffType = BuffType;
    public int Count = Count;

    float ITimed.Time => Time;

    /// <summary>The values of <see cref="State"/>.</summary>
    public const int Started = 0, Ended = 1;
}
