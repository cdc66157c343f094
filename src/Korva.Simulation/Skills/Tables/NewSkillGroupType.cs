namespace Korva.Engine;

/// <summary>The fixed groups of skill types.</summary>
public enum NewSkillGroupType
{
    BreakThroughSkills = 1,
    NormalDribbleSkills = 2,
    ShootSkills = 3,
    PassSkills = 4,
    DribbleSkills = 5,
    WithBallSkillNames = 100,
}
