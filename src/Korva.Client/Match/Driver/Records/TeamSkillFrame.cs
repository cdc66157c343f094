namespace Korva.Display;

/// <summary>A team's skill is cast or removed.</summary>
/// <param name="Team">1 for the user's, 0 for the opponent.</param>
public record struct TeamSkillFrame(
    float Time, string SkillId, int Level, int Team, int State, int Coach, int Reserved1, int Reserved2, int Reserved3, int Reserved4)
    : ITimed
{
    public float Time = Time;
    public string SkillId = SkillId;
    public int Level = Level;
    public int Team = Team;
    public int State = State;
    public int Coach = Coach;
    public int Reserved1 = Reserved1;
    public int Reserved2 = Reserved2;
    public int Reserved3 = Reserved3;
    public int Reserved4 = Reserved4;

    float ITimed.Time => Time;

    /// <summary>The values of <see cref="State"/>.</summary>
    public const int Cast = 0, Removed = 1;
}
