namespace Korva.Engine;

/// <summary>The actions that a side counts by role.</summary>
public enum ActionNormalType
{
    Assis,
    Pass,
    Freekcik,
}
