namespace Korva.Engine;

/// <summary>The actions that a side counts role by role.</summary>
public enum ActionNormalType
{
    Assis = 0,
    Pass = 1,
    Freekcik = 2,
}
