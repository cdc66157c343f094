namespace Korva.Engine;

/// <summary>Whom an ability addition reaches, seen from its holder.</summary>
public enum NewSkillAdditionTarget
{
    None = 0,
    Self = 1,
    SelfAllPlayer = 2,
    OppAllPlayer = 101,
}
