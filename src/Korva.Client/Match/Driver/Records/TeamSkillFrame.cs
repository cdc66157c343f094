namespace Korva.Display;

/// <summary>A team's skill is cast or removed.</summary>
/// <param name="Team">1 for the user's, 0 for the opponent.</param>
public readonly record struct TeamSkillFrame(
    float Time, string SkillId, int Level, int Team, int State, int Coach, int Reserved1, int Reserved2, int Reserved3, int Reserved4)
    : ITimed
{
    /// <summary>The values of <see cref="State"/>.</summary>
    public const int Cast = 0, Removed = 1;
}
