namespace Korva.Engine;

/// <summary>The names of players' actions and of the ball's pending tasks.</summary>
public static class ActionName
{
    public const string Dribble = "Dribble";
    public const string Pass = "Pass";
    public const string PassAndIntercept = "PassAndIntercept";
    public const string Catch = "Catch";
    public const string Intercept = "Intercept";
    public const string Steal = "Steal";
    public const string Foul = "Foul";
    public const string PreShoot = "PreShoot";
    public const string ShootPause = "ShootPause";
    public const string Shoot = "Shoot";
    public const string ShootAndSave = "ShootAndSave";
    public const string Save = "Save";
}
