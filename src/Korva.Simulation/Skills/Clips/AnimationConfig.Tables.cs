/*
 * Holds the rows that describe clips, break-through zones and speed limits, with the small
 * factories that build them. Turn, Run, Break, Zone and Band take their values in reading order,
 * each minimum before its maximum, and pass them on in the different order of the constructors.
 * Static fields are initialised from top to bottom, so a row must stand above the table that lists
 * it, or the table would hold null. The searches by angle, speed and name work on the turn and run
 * tables, so a new row takes part only once it is listed there.
 */
using static Korva.Engine.MoveType;

namespace Korva.Engine;

// Angles are written in degrees and stored as the nearest float in radians, but for the 20 degree bound of the
// break-throughs, which the designers' tables hold as a float one step above. Row order matters: several searches take
// the first row that fits. Each row is a field of its own and the same object stands in its table.
public static partial class AnimationConfig
{
    /// <summary>
    /// Rad(20) would give the float just below this one. The constant is used with both signs, so
    /// the windows on either side of zero stay mirrored.
    /// </summary>
    const float Bound20 = 0.34906587f;

    /// <summary>
    /// Right is negative and left positive. This row and the next share a toward window and split
    /// the move angle at -45: toward -100 with move -20 gives turn0, with move -90 it gives turn1.
    /// A search by toward angle alone stops at turn0 for both.
    /// </summary>
    public static readonly TurnAnimationData turn0 = Turn("X_J002", TURN_RIGHT_90, -90, -135, -72, -45, 0);
    public static readonly TurnAnimationData turn1 = Turn("X_J002_1", TURN_RIGHT_90, -90, -135, -72, -180, -45);
    /// <summary>
    /// The left turns take only move angles from 0 to 180, so toward 90 with move -30 fits no row.
    /// Nor does a toward angle between -72 and 60, where the angle searches return null.
    /// </summary>
    public static readonly TurnAnimationData turn2 = Turn("X_J003", TURN_LEFT_90, 90, 60, 135, 0, 45);
    public static readonly TurnAnimationData turn3 = Turn("X_J003_1", TURN_LEFT_90, 90, 60, 135, 45, 180);
    /// <summary>
    /// The move window is the full circle, so the toward angle alone decides. turn5 has the same
    /// windows, and the angle searches therefore stop here; turn5 is returned by its name. turn6
    /// and turn7 relate in the same way.
    /// </summary>
    public static readonly TurnAnimationData turn4 = Turn("X_J004", TURN_RIGHT_180, -180, -180, -135, -180, 180);
    public static readonly TurnAnimationData turn5 = Turn("X_J004_1", TURN_RIGHT_180, -180, -180, -135, -180, 180);
    public static readonly TurnAnimationData turn6 = Turn("X_J005", TURN_LEFT_180, 180, 135, 180, -180, 180);
    public static readonly TurnAnimationData turn7 = Turn("X_J005_1", TURN_LEFT_180, 180, 135, 180, -180, 180);

    /// <summary>The turns: clip, kind, the turn it makes, its toward window and its move window.</summary>
    public static readonly TurnAnimationData[] turnAnimationConfig =
    [
        turn0, turn1, turn2, turn3, turn4, turn5, turn6, turn7,
    ];

    /// <summary>
    /// Speed windows overlap on purpose of variety in the draw: straight ahead at 8.5, noturn1,
    /// noturn6 and noturn8 all fit and one is drawn. Adding or widening a row changes the odds of
    /// its neighbours.
    /// </summary>
    public static readonly TurnAnimationData noturn0 = Run("X_J001", NON_TURN_FORWARD, -45, 45, 4, 5);
    public static readonly TurnAnimationData noturn1 = Run("X_J001_1", NON_TURN_FORWARD, -45, 45, 7.5f, 9);
    public static readonly TurnAnimationData noturn2 = Run("X_J001_2", NON_TURN_FORWARD, -45, 45, 3, 4);
    public static readonly TurnAnimationData noturn3 = Run("X_J001_3", NON_TURN_FORWARD, -45, 45, 9, 10);
    public static readonly TurnAnimationData noturn4 = Run("X_J001_4", NON_TURN_FORWARD, -45, 45, 5, 6);
    public static readonly TurnAnimationData noturn5 = Run("X_J001_5", NON_TURN_FORWARD, -45, 45, 6.5f, 8);
    public static readonly TurnAnimationData noturn6 = Run("X_J001_6", NON_TURN_FORWARD, -45, 45, 7.5f, 9);
    public static readonly TurnAnimationData noturn7 = Run("X_J001_7", NON_TURN_FORWARD, -45, 45, 5, 6.5f);
    public static readonly TurnAnimationData noturn8 = Run("X_J001_8", NON_TURN_FORWARD, -45, 45, 8, 9);
    /// <summary>
    /// The slower side runs reach out to 135 degrees, those at 4 to 5 only to 90. At -120 degrees
    /// and speed 4.8 no side run fits, and noturn28 is the one drawn.
    /// </summary>
    public static readonly TurnAnimationData noturn9 = Run("X_J006", NON_TURN_RIGHT, -135, -45, 1, 2.5f);
    public static readonly TurnAnimationData noturn10 = Run("X_J006_1", NON_TURN_RIGHT, -135, -45, 2, 4);
    public static readonly TurnAnimationData noturn11 = Run("X_J006_2", NON_TURN_RIGHT, -90, -45, 4, 5);
    public static readonly TurnAnimationData noturn12 = Run("X_J006_3", NON_TURN_RIGHT, -135, -45, 2.5f, 4);
    public static readonly TurnAnimationData noturn13 = Run("X_J006_4", NON_TURN_RIGHT, -90, -45, 4, 5);
    public static readonly TurnAnimationData noturn14 = Run("X_J007", NON_TURN_LEFT, 45, 135, 1, 2.5f);
    public static readonly TurnAnimationData noturn15 = Run("X_J007_1", NON_TURN_LEFT, 45, 135, 2, 4);
    public static readonly TurnAnimationData noturn16 = Run("X_J007_2", NON_TURN_LEFT, 45, 90, 4, 5);
    public static readonly TurnAnimationData noturn17 = Run("X_J007_3", NON_TURN_LEFT, 45, 135, 2.5f, 4);
    public static readonly TurnAnimationData noturn18 = Run("X_J007_4", NON_TURN_LEFT, 45, 90, 4, 5);
    /// <summary>
    /// A narrow window, 18 degrees either side of -90, laid over the wider side runs. At -80
    /// degrees and speed 3.2 six rows fit: noturn10, noturn12, noturn19, noturn20, noturn40 and
    /// noturn43.
    /// </summary>
    public static readonly TurnAnimationData noturn19 = Run("X_J008", NON_TURN_RIGHT, -108, -72, 2, 4);
    public static readonly TurnAnimationData noturn20 = Run("X_J008_1", NON_TURN_RIGHT, -108, -72, 3, 4.5f);
    public static readonly TurnAnimationData noturn21 = Run("X_J008_2", NON_TURN_RIGHT, -108, -72, 3.5f, 5.5f);
    public static readonly TurnAnimationData noturn22 = Run("X_J009", NON_TURN_LEFT, 72, 108, 2, 4);
    public static readonly TurnAnimationData noturn23 = Run("X_J009_1", NON_TURN_LEFT, 72, 108, 3, 4.5f);
    public static readonly TurnAnimationData noturn24 = Run("X_J009_2", NON_TURN_LEFT, 72, 108, 3.5f, 5.5f);
    /// <summary>
    /// These windows overlap the side runs between -135 and -108 degrees, so at -120 degrees and
    /// speed 2.2 the draw is between noturn9, noturn10, noturn25 and noturn26.
    /// </summary>
    public static readonly TurnAnimationData noturn25 = Run("X_J010", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 2, 3.5f);
    public static readonly TurnAnimationData noturn26 = Run("X_J010_1", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 1.5f, 3);
    public static readonly TurnAnimationData noturn27 = Run("X_J010_2", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 3, 4.5f);
    public static readonly TurnAnimationData noturn28 = Run("X_J010_3", NON_TURN_BACKWARD_RIGHT_135, -144, -108, 4, 5.5f);
    public static readonly TurnAnimationData noturn29 = Run("X_J011", NON_TURN_BACKWARD_LEFT_135, 108, 144, 2, 3.5f);
    public static readonly TurnAnimationData noturn30 = Run("X_J011_1", NON_TURN_BACKWARD_LEFT_135, 108, 144, 1.5f, 3);
    public static readonly TurnAnimationData noturn31 = Run("X_J011_2", NON_TURN_BACKWARD_LEFT_135, 108, 144, 3, 4.5f);
    public static readonly TurnAnimationData noturn32 = Run("X_J011_3", NON_TURN_BACKWARD_LEFT_135, 108, 144, 4, 5.5f);
    /// <summary>
    /// The window starts at 135 and ends at -135, across the half-turn. isInAngleRange lifts the
    /// end to 225 and an angle of -170 to 190, which then lies inside. Swapping the bounds to put
    /// the smaller first would select the forward three quarters of the circle instead.
    /// </summary>
    public static readonly TurnAnimationData noturn33 = Run("X_J017", NON_TURN_BACKWARD_180, 135, -135, 1, 2.5f);
    public static readonly TurnAnimationData noturn34 = Run("X_J018", NON_TURN_BACKWARD_180, 135, -135, 3, 4);
    public static readonly TurnAnimationData noturn35 = Run("X_J019", NON_TURN_BACKWARD_180, 135, -135, 3.5f, 5.5f);
    public static readonly TurnAnimationData noturn36 = Run("X_J036", NON_TURN_BACKWARD_180, 135, -135, 1, 2);
    public static readonly TurnAnimationData noturn37 = Run("X_J039", NON_TURN_BACKWARD_180, 135, -135, 2.5f, 4);
    /// <summary>
    /// With noturn39 this takes the forward runs down to speed 1. Together they cover 1 to 10
    /// without a gap; straight ahead at 0.5 or 11 nothing can be drawn and NearestRun decides.
    /// </summary>
    public static readonly TurnAnimationData noturn38 = Run("X_J040", NON_TURN_FORWARD, -45, 45, 2, 3);
    public static readonly TurnAnimationData noturn39 = Run("X_J041", NON_TURN_FORWARD, -45, 45, 1, 2);
    /// <summary>
    /// In these last rows the suffix does not tell the side: X_J042_1 goes left, X_J043_1 right. Go
    /// by the kind and the sign of the window.
    /// </summary>
    public static readonly TurnAnimationData noturn40 = Run("X_J042", NON_TURN_RIGHT, -108, -72, 2, 4);
    public static readonly TurnAnimationData noturn41 = Run("X_J042_1", NON_TURN_LEFT, 72, 108, 2, 4);
    public static readonly TurnAnimationData noturn42 = Run("X_J043", NON_TURN_LEFT, 45, 90, 3, 4);
    public static readonly TurnAnimationData noturn43 = Run("X_J043_1", NON_TURN_RIGHT, -90, -45, 3, 4);
    public static readonly TurnAnimationData noturn44 = Run("X_J044", NON_TURN_RIGHT, -90, -45, 4, 5);
    public static readonly TurnAnimationData noturn45 = Run("X_J044_1", NON_TURN_LEFT, 45, 90, 4, 5);

    /// <summary>The runs: clip, kind, its move window and its speed window.</summary>
    public static readonly TurnAnimationData[] nonTurnAnimationConfig =
    [
        noturn0, noturn1, noturn2, noturn3, noturn4, noturn5, noturn6, noturn7, noturn8, noturn9, noturn10, noturn11,
        noturn12, noturn13, noturn14, noturn15, noturn16, noturn17, noturn18, noturn19, noturn20, noturn21, noturn22,
        noturn23, noturn24, noturn25, noturn26, noturn27, noturn28, noturn29, noturn30, noturn31, noturn32, noturn33,
        noturn34, noturn35, noturn36, noturn37, noturn38, noturn39, noturn40, noturn41, noturn42, noturn43, noturn44,
        noturn45,
    ];

    /// <summary>
    /// All four run forward and end at speed 4, so a defender who moves sideways or faster falls
    /// through to the general runs. Straight ahead at speed 3, defense2 and defense3 fit; at 5.5
    /// the draw is between noturn4 and noturn7.
    /// </summary>
    public static readonly TurnAnimationData defense0 = Run("X_J045", NON_TURN_FORWARD, -45, 45, 1, 2);
    public static readonly TurnAnimationData defense1 = Run("X_J046", NON_TURN_FORWARD, -45, 45, 1.5f, 2.5f);
    public static readonly TurnAnimationData defense2 = Run("X_J047", NON_TURN_FORWARD, -45, 45, 2.5f, 3.5f);
    public static readonly TurnAnimationData defense3 = Run("X_J048", NON_TURN_FORWARD, -45, 45, 2.5f, 4);

    /// <summary>The crouched runs that a defending side prefers.</summary>
    public static readonly TurnAnimationData[] defenseAnimationConfig =
    [
        defense0, defense1, defense2, defense3,
    ];

    /// <summary>
    /// Distances are squares, to be compared with a squared distance: 1 to 9 means 1 to 3 away. One
    /// clip has several rows because the bearing settles the answer: an opponent 2 away at -45
    /// degrees fits breakThrough1 and answers with T_M005.
    /// </summary>
    public static readonly BreakThroughAnimationData breakThrough0 = Break("X_I001", 1, 9, Rad(-30), Rad(-15), 0.1f, "T_M004");
    public static readonly BreakThroughAnimationData breakThrough1 = Break("X_I001", 1, 9, Rad(-60), Rad(-30), 0.1f, "T_M005");
    public static readonly BreakThroughAnimationData breakThrough2 = Break("X_I001", 1, 6.25f, Rad(-90), Rad(-60), 0.1f, "T_M006");
    /// <summary>
    /// Here the clip's bearing is split at 0, so the opponent's side picks his answer: T_M002 at 10
    /// degrees, T_M001 at -10.
    /// </summary>
    public static readonly BreakThroughAnimationData breakThrough3 = Break("X_I002", 9, 25, Rad(0), Rad(30), 0.1f, "T_M002");
    public static readonly BreakThroughAnimationData breakThrough4 = Break("X_I002", 9, 25, Rad(-30), Rad(0), 0.1f, "T_M001");
    public static readonly BreakThroughAnimationData breakThrough5 = Break("X_I003", 9, 25, Rad(0), Bound20, 0.1f, "T_M003");
    public static readonly BreakThroughAnimationData breakThrough6 = Break("X_I003", 9, 25, -Bound20, Rad(0), 0.1f, "T_M001");
    /// <summary>
    /// The squares of 2.5 and 4.5.
    /// </summary>
    public static readonly BreakThroughAnimationData breakThrough7 = Break("X_I004", 6.25f, 20.25f, Rad(0), Bound20, 0.1f, "T_M004");
    public static readonly BreakThroughAnimationData breakThrough8 = Break("X_I004", 6.25f, 20.25f, -Bound20, Rad(0), 0.1f, "T_M006");
    public static readonly BreakThroughAnimationData breakThrough9 = Break("X_I005", 6.25f, 20.25f, Rad(-15), Rad(0), 0.1f, "T_M001");
    public static readonly BreakThroughAnimationData breakThrough10 = Break("X_I005", 6.25f, 20.25f, Rad(0), Rad(15), 0.1f, "T_M002");
    /// <summary>
    /// The one row with a delay of 0.2. Its bearing runs from -60 to -20 degrees, with nothing on
    /// the positive side.
    /// </summary>
    public static readonly BreakThroughAnimationData breakThrough11 = Break("X_I007", 1, 9, Rad(-60), -Bound20, 0.2f, "T_M002");
    public static readonly BreakThroughAnimationData breakThrough12 = Break("X_I008", 4, 16, -Bound20, Rad(0), 0.1f, "T_M002");
    public static readonly BreakThroughAnimationData breakThrough13 = Break("X_I008", 4, 16, Rad(0), Bound20, 0.1f, "T_M003");
    public static readonly BreakThroughAnimationData breakThrough14 = Break("X_I009", 9, 25, -Bound20, Rad(0), 0.1f, "T_M002");
    public static readonly BreakThroughAnimationData breakThrough15 = Break("X_I009", 9, 25, Rad(0), Bound20, 0.1f, "T_M001");
    public static readonly BreakThroughAnimationData breakThrough16 = Break("X_I010", 6.25f, 20.25f, Rad(0), Rad(0), 0.1f, "T_M004");
    public static readonly BreakThroughAnimationData breakThrough17 = Break("X_I010", 6.25f, 20.25f, Rad(-30), Rad(0), 0.1f, "T_M005");

    /// <summary>Clip, the opponent's squared distance and bearing, and his delay and answer.</summary>
    public static readonly BreakThroughAnimationData[] breakThroughAnimationConfig =
    [
        breakThrough0, breakThrough1, breakThrough2, breakThrough3, breakThrough4, breakThrough5, breakThrough6,
        breakThrough7, breakThrough8, breakThrough9, breakThrough10, breakThrough11, breakThrough12, breakThrough13,
        breakThrough14, breakThrough15, breakThrough16, breakThrough17,
    ];

    /// <summary>
    /// On the flanks the facing has the sign of x: at (30, 20) facing 45 degrees break1 holds,
    /// facing -45 no row does.
    /// </summary>
    public static readonly BreakThroughDirectionData break0 = Zone(-37, -20, 0, 55, Rad(-90), Rad(0));
    public static readonly BreakThroughDirectionData break1 = Zone(20, 37, 0, 55, Rad(0), Rad(90));
    public static readonly BreakThroughDirectionData break2 = Zone(-20, 20, 0, 45, Rad(-45), Rad(45));
    /// <summary>
    /// Beyond y 45 the facing turns further from straight ahead: 45 to 90 degrees either way up to
    /// y 50, then 90 to 135. A place such as (0, 47) lies in no zone.
    /// </summary>
    public static readonly BreakThroughDirectionData break3 = Zone(-20, -9, 45, 50, Rad(-90), Rad(-45));
    public static readonly BreakThroughDirectionData break4 = Zone(9, 20, 45, 50, Rad(45), Rad(90));
    public static readonly BreakThroughDirectionData break5 = Zone(-20, -9, 50, 55, Rad(-135), Rad(-90));
    public static readonly BreakThroughDirectionData break6 = Zone(-9, 20, 50, 55, Rad(90), Rad(135));

    /// <summary>Where a break-through is allowed: x, y and facing in the attack frame.</summary>
    public static readonly BreakThroughDirectionData[] breakThroughDirectionConfig =
    [
        break0, break1, break2, break3, break4, break5, break6,
    ];

    /// <summary>
    /// The bands join from 0 to 180 degrees and hold no negative angle, so the angle looked up must
    /// be unsigned. Speed does not fall steadily: 120 degrees gives 3.5, but 150 gives 4.5.
    /// </summary>
    public static readonly MaxSpeedData msd0 = Band(Rad(0), Rad(45), 8);
    public static readonly MaxSpeedData msd1 = Band(Rad(45), Rad(108), 6);
    public static readonly MaxSpeedData msd2 = Band(Rad(108), Rad(135), 3.5f);
    public static readonly MaxSpeedData msd3 = Band(Rad(135), Rad(180), 4.5f);

    /// <summary>A receiver's top speed by the angle between his run and the way back to the passer.</summary>
    public static readonly MaxSpeedData[] maxSpeedDatas =
    [
        msd0, msd1, msd2, msd3,
    ];
    /// <summary>The top speed of a pass to a team-mate, by flight type.</summary>
    public static readonly Dictionary<string, float> passTypeData0 = new() { [FlyType.Ground] = 20, [FlyType.High] = 28 };

    /// <summary>The top speed of a pass that an opponent cuts out, by flight type.</summary>
    public static readonly Dictionary<string, float> passTypeData1 = new() { [FlyType.Ground] = 25, [FlyType.High] = 30 };

    /// <summary>
    /// Worked out in double and rounded once, at the cast. Doing it in float could move a window's
    /// bound by a step.
    /// </summary>
    static float Rad(double degrees) => (float)(degrees * Math.PI / 180);

    /// <summary>
    /// Takes whole degrees and converts them here. Both speeds are 0 because a turn has no speed
    /// window. The constructor wants moveMax before the kind and moveMin last; swapped floats would
    /// still compile.
    /// </summary>
    static TurnAnimationData Turn(string name, MoveType type, int angle, int towardMin, int towardMax, int moveMin, int moveMax) =>
        new(speedMin: 0, name, speedMax: 0, Rad(moveMax), type, Rad(angle), Rad(towardMin), Rad(towardMax), Rad(moveMin));

    /// <summary>
    /// Only the move window is converted; speeds are stored as written. The turn and toward angles
    /// are 0, so a run does not belong in a table searched by toward angle.
    /// </summary>
    static TurnAnimationData Run(string name, MoveType type, int moveMin, int moveMax, float speedMin, float speedMax) =>
        new(speedMin, name, speedMax, Rad(moveMax), type, angle: 0, towardAngleMin: 0, towardAngleMax: 0, Rad(moveMin));

    /// <summary>
    /// Unlike Turn and Run, it expects radians, which lets Bound20 through unchanged. The
    /// constructor takes each maximum before its minimum.
    /// </summary>
    static BreakThroughAnimationData Break(
        string name, float sqrdistMin, float sqrdistMax, float angleMin, float angleMax, float delay, string defendAnimation) =>
        new(sqrdistMax, name, sqrdistMin, angleMax, delay, angleMin, defendAnimation);

    /// <summary>
    /// Angles arrive in radians, while x and y are stored as given. The constructor wants y before
    /// x and maximum before minimum.
    /// </summary>
    static BreakThroughDirectionData Zone(float xMin, float xMax, float yMin, float yMax, float angleMin, float angleMax) =>
        new(yMax, yMin, xMax, xMin, angleMax, angleMin);

    /// <summary>
    /// Angles arrive in radians; the speed, last here, goes first to the constructor.
    /// </summary>
    static MaxSpeedData Band(float minAngle, float maxAngle, float maxSpeed) => new(maxSpeed, minAngle, maxAngle);
}
