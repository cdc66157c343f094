namespace Korva.Display;

/// <summary>A player casts a skill.</summary>
/// <param name="OnfieldId">The caster's display id.</param>
/// <param name="Reserved1">The chance, in per cent, of the action that triggered it.</param>
/// <param name="Reserved2">The <see cref="Engine.ProbabilityType"/> of that chance.</param>
/// <param name="commonId">The caster's own id.</param>
public record struct PlayerSkill(
    float Time, int OnfieldId, string SkillId, int TargetOnfieldId, int Reserved1, int Reserved2, int level, string? Tip, int commonId)
    : ITimed
{
    public float Time = Time;
    public int OnfieldId = OnfieldId;
    public string SkillId = SkillId;
    public int TargetOnfieldId = TargetOnfieldId;
    public int Reserved1 = Reserved1;
    public int Reserved2 = Reserved2;
    public int level = level;
    public string? Tip = Tip;
    public int commonId = commonId;

    float ITimed.Time => Time;
}
