/*
 * Supplies the text for OutputAction.name, a plain string set through the constructor without a
 * check, so a mistyped literal compiles and is stored as it stands; using these constants avoids
 * that.
 */
namespace Korva.Engine;

/// <summary>The names of players' actions.</summary>
public static class ActionName
{
    public const string Dribble = "Dribble";
    public const string Pass = "Pass";
    public const string Catch = "Catch";
    public const string Intercept = "Intercept";
    public const string Steal = "Steal";
    public const string Foul = "Foul";
    public const string PreShoot = "PreShoot";
    public const string ShootPause = "ShootPause";
    public const string Shoot = "Shoot";
    public const string Save = "Save";
}
