/*
 * Tags that tell which group of fields a BallAction carries; Pass and Shoot share their text with
 * Objective's constants.
 */
namespace Korva.Engine;

/// <summary>The names of a <see cref="BallAction"/>.</summary>
public static class BallTask
{
    public const string Pass = "Pass";
    public const string PassAndIntercept = "PassAndIntercept";
    public const string Steal = "Steal";
    public const string Foul = "Foul";
    public const string Shoot = "Shoot";
    public const string ShootAndSave = "ShootAndSave";
}
