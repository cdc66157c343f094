namespace Korva.Engine;

/// <summary>The role grid: five lines from the forwards back, of five lanes from the left, and then the goalkeeper.</summary>
public static class Role
{
    public const int Goalkeeper = 25;
    public const int LeftLane = 0, CenterLane = 2, RightLane = 4;

    // The main-role letters.
    public const string Forward = "F", Midfield = "M", Back = "B", Keeper = "GK";

    public static int line(int role) => role / 5;

    public static int lane(int role) => role % 5;
}
