namespace Korva.Engine;

/// <summary>The ability that an addition changes.</summary>
public enum NewSkillAdditionAttr
{
    Shoot = 1,
    Pass = 2,
    Dribble = 3,
    Intercept = 4,
    Steal = 5,
    Composure = 6,
    Save = 7,
    Anticipation = 8,
    Launching = 9,
    Commanding = 10,
    All = 101,
}
