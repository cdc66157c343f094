namespace Korva.Engine;

/// <summary>Whom an ability addition reaches, and whether it is in points or in 1/10000 of the base ability.</summary>
public enum NewSkillAdditionType
{
    SelfFixed = 1,
    SelfPercent = 2,
    SelfAllFixed = 3,
    SelfAllPercent = 4,
    OppAllFixed = 101,
    OppAllPercent = 102,
}
