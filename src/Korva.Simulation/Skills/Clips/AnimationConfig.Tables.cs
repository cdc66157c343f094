using static Korva.Engine.MoveType;

namespace Korva.Engine;

// Angles are written in degrees and stored in radians. Row order matters: several searches take the first row that fits.
public static partial class AnimationConfig
{
    /// <summary>Clip, kind, the turn it makes, its toward window and its move window.</summary>
    public static readonly TurnAnimationData[] turnAnimationConfig =
    [
        Turn("X_J002", TURN_RIGHT_90, -90, -135, -72, -45, 0),
        Turn("X_J002_1", TURN_RIGHT_90, -90, -135, -72, -180, -45),
        Turn("X_J003", TURN_LEFT_90, 90, 60, 135, 0, 45),
        Turn("X_J003_1", TURN_LEFT_90, 90, 60, 135, 45, 180),
        Turn("X_J004", TURN_RIGHT_180, -180, -180, -135, -180, 180),
        Turn("X_J004_1", TURN_RIGHT_180, -180, -180, -135, -180, 180),
        Turn("X_J005", TURN_LEFT_180, 180, 135, 180, -180, 180),
        Turn("X_J005_1", TURN_LEFT_180, 180, 135, 180, -180, 180),
    ];

    /// <summary>Clip, kind, its move window and its speed window.</summary>
    public static readonly TurnAnimationData[] nonTurnAnimationConfig =
    [
        Run("X_J001", NON_TURN_FORWARD, -45, 45, 4, 5),
        Run("X_J001_1", NON_TURN_FORWARD, -45, 45, 7.5f, 9),
        Run("X_J001_2", NON_TURN_FORWARD, -45, 45, 3, 4),
        Run("X_J001_3", NON_TURN_FORWARD, -45, 45, 9, 10),
        Run("X_J001_4", NON_TURN_FORWARD, -45, 45, 5, 6),
        Run("X_J001_5", NON_TURN_FORWARD, -45, 45, 6.5f, 8),
        Run("X_J001_6", NON_TURN_FORWARD, -45, 45, 7.5f, 9),
        Run("X_J001_7", NON_TURN_FORWARD, -45, 45, 5, 6.5f),
        Run("X_J001_8", NON_TURN_FORWARD, -45, 45, 8, 9),
        Run("X_J006", NON_TURN_RIGHT, -135, -45, 1, 2.5f),
        Run("X_J006_1", NON_TURN_RIGHT, -135, -45, 2, 4),
        Run("X_J006_2", NON_TURN_RIGHT, -90, -45, 4, 5),
        Run("X_J006_3", NON_TURN_RIGHT, -135, -45, 2.5f, 4),
        Run("X_J006_4", NON_TURN_RIGHT, -90, -45, 4, 5),
        Run("X_J007", NON_TURN_LEFT, 45, 135, 1, 2.5f),
        Run("X_J007_1", NON_TURN_LEFT, 45, 135, 2, 4),
        Run("X_J007_2", NON_TURN_LEFT, 45, 90, 4, 5),
        Run("X_J007_3", NON_TURN_LEFT, 45, 135, 2.5f, 4),
        Run("X_J007_4", NON_TURN_LEFT, 45, 90, 4, 5),
        Run("X_J008", NON_TURN_RIGHT, -108, -72, 2, 4),
        Run("X_J008_1", NON_TURN_RIGHT, -108, -72, 3, 4.5f),
        Run("X_J008_2", NON_TURN_RIGHT, -108, -72, 3.5f, 5.5f),
        Run("X_J009", NON_TURN_LEFT, 72, 108, 2, 4),
        Run("X_J009_1", NON_TURN_LEFT, 72, 108, 3, 4.5f),
        Run("X_J009_2", NON_TURN_LEFT, 72, 108, 3.5f, 5.5f),
        Run("X_J010", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 2, 3.5f),
        Run("X_J010_1", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 1.5f, 3),
        Run("X_J010_2", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 3, 4.5f),
        Run("X_J010_3", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 4, 5.5f),
        Run("X_J011", NON_TURN_BACKWARD_LEFT_135, 108, 144, 2, 3.5f),
        Run("X_J011_1", NON_TURN_BACKWARD_LEFT_135, 108, 144, 1.5f, 3),
        Run("X_J011_2", NON_TURN_BACKWARD_LEFT_135, 108, 144, 3, 4.5f),
        Run("X_J011_3", NON_TURN_BACKWARD_LEFT_135, 108, 144, 4, 5.5f),
        Run("X_J017", NON_TURN_BACKWARD_180, 135, -135, 1, 2.5f),
        Run("X_J018", NON_TURN_BACKWARD_180, 135, -135, 3, 4),
        Run("X_J019", NON_TURN_BACKWARD_180, 135, -135, 3.5f, 5.5f),
        Run("X_J036", NON_TURN_BACKWARD_180, 135, -135, 1, 2),
        Run("X_J039", NON_TURN_BACKWARD_180, 135, -135, 2.5f, 4),
        Run("X_J040", NON_TURN_FORWARD, -45, 45, 2, 3),
        Run("X_J041", NON_TURN_FORWARD, -45, 45, 1, 2),
        Run("X_J042", NON_TURN_RIGHT, -108, -72, 2, 4),
        Run("X_J042_1", NON_TURN_LEFT, 72, 108, 2, 4),
        Run("X_J043", NON_TURN_LEFT, 45, 90, 3, 4),
        Run("X_J043_1", NON_TURN_RIGHT, -90, -45, 3, 4),
        Run("X_J044", NON_TURN_RIGHT, -90, -45, 4, 5),
        Run("X_J044_1", NON_TURN_LEFT, 45, 90, 4, 5),
    ];

    /// <summary>The crouched runs that a defending side prefers.</summary>
    public static readonly TurnAnimationData[] defenseAnimationConfig =
    [
        Run("X_J045", NON_TURN_FORWARD, -45, 45, 1, 2),
        Run("X_J046", NON_TURN_FORWARD, -45, 45, 1.5f, 2.5f),
        Run("X_J047", NON_TURN_FORWARD, -45, 45, 2.5f, 3.5f),
        Run("X_J048", NON_TURN_FORWARD, -45, 45, 2.5f, 4),
    ];

    /// <summary>Clip, the opponent's squared distance and bearing, and his delay and answer.</summary>
    public static readonly BreakThroughAnimationData[] breakThroughAnimationConfig =
    [
        new("X_I001", 1, 9, Rad(-30), Rad(-15), 0.1f, "T_M004"),
        new("X_I001", 1, 9, Rad(-60), Rad(-30), 0.1f, "T_M005"),
        new("X_I001", 1, 6.25f, Rad(-90), Rad(-60), 0.1f, "T_M006"),
        new("X_I002", 9, 25, Rad(0), Rad(30), 0.1f, "T_M002"),
        new("X_I002", 9, 25, Rad(-30), Rad(0), 0.1f, "T_M001"),
        new("X_I003", 9, 25, Rad(0), Rad(20), 0.1f, "T_M003"),
        new("X_I003", 9, 25, Rad(-20), Rad(0), 0.1f, "T_M001"),
        new("X_I004", 6.25f, 20.25f, Rad(0), Rad(20), 0.1f, "T_M004"),
        new("X_I004", 6.25f, 20.25f, Rad(-20), Rad(0), 0.1f, "T_M006"),
        new("X_I005", 6.25f, 20.25f, Rad(-15), Rad(0), 0.1f, "T_M001"),
        new("X_I005", 6.25f, 20.25f, Rad(0), Rad(15), 0.1f, "T_M002"),
        new("X_I007", 1, 9, Rad(-60), Rad(-20), 0.2f, "T_M002"),
        new("X_I008", 4, 16, Rad(-20), Rad(0), 0.1f, "T_M002"),
        new("X_I008", 4, 16, Rad(0), Rad(20), 0.1f, "T_M003"),
        new("X_I009", 9, 25, Rad(-20), Rad(0), 0.1f, "T_M002"),
        new("X_I009", 9, 25, Rad(0), Rad(20), 0.1f, "T_M001"),
        new("X_I010", 6.25f, 20.25f, Rad(0), Rad(0), 0.1f, "T_M004"),
        new("X_I010", 6.25f, 20.25f, Rad(-30), Rad(0), 0.1f, "T_M005"),
    ];

    /// <summary>Where a break-through is allowed: x, y and facing in the attack frame.</summary>
    public static readonly BreakThroughDirectionData[] breakThroughDirectionConfig =
    [
        new(-37, -20, 0, 55, Rad(-90), Rad(0)),
        new(20, 37, 0, 55, Rad(0), Rad(90)),
        new(-20, 20, 0, 45, Rad(-45), Rad(45)),
        new(-20, -9, 45, 50, Rad(-90), Rad(-45)),
        new(9, 20, 45, 50, Rad(45), Rad(90)),
        new(-20, -9, 50, 55, Rad(-135), Rad(-90)),
        new(-9, 20, 50, 55, Rad(90), Rad(135)),
    ];

    /// <summary>A receiver's top speed by the angle between his run and the way back to the passer.</summary>
    public static readonly MaxSpeedData[] maxSpeedDatas =
    [
        new(Rad(0), Rad(45), 8),
        new(Rad(45), Rad(108), 6),
        new(Rad(108), Rad(135), 3.5f),
        new(Rad(135), Rad(180), 4.5f),
    ];

    /// <summary>The top speed of a pass to a team-mate, by flight type.</summary>
    public static readonly Dictionary<string, float> passTypeData0 = new() { [FlyType.Ground] = 20, [FlyType.High] = 28 };

    /// <summary>The top speed of a pass that an opponent cuts out, by flight type.</summary>
    public static readonly Dictionary<string, float> passTypeData1 = new() { [FlyType.Ground] = 25, [FlyType.High] = 30 };

    static float Rad(double degrees) => (float)(degrees * Math.PI / 180);

    static TurnAnimationData Turn(string name, MoveType type, int angle, int towardMin, int towardMax, int moveMin, int moveMax) =>
        new(name, type, Rad(angle), Rad(towardMin), Rad(towardMax), Rad(moveMin), Rad(moveMax), 0, 0);

    static TurnAnimationData Run(string name, MoveType type, int moveMin, int moveMax, float speedMin, float speedMax) =>
        new(name, type, 0, 0, 0, Rad(moveMin), Rad(moveMax), speedMin, speedMax);
}
