namespace Korva.Engine;

/// <summary>The clips that a match asks for by name, apart from those in its tables.</summary>
public static class ClipName
{
    public const string Accelerate = "M_D001";
    public const string Brake = "M_D002";
    public const string PullUpAfterBallOut = "M3_1";
    public const string Stand = "M3_5";
    public const string DefenderWaits = "Y02";
    public const string DefenderShuffles = "M1_2";
    public const string LargeStepCatch = "X_H027_6";
    public const string KeeperWaitsRight = "R_S003_2";
    public const string KeeperWaitsLeft = "R_S004_2";
}
