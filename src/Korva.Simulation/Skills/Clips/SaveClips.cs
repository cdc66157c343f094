/*
 * Picks a save clip by first-match tables: chooseSaveAction takes the table for the shot's
 * outcome, walks its rows in order and returns the left or right clip of the row it stops at. Row
 * order therefore decides the result, with narrow and low limits ahead of wide and high ones.
 * ClipLibrary's check requires a clip for each name in AllClips.
 */
namespace Korva.Engine;

/// <summary>Which clip a goalkeeper plays, by the shot's outcome and where the ball passes him.</summary>
public static class SaveClips
{
    const float Any = float.MaxValue;

    /// <summary>For a ball below a height and at most so far to the side. The first row that fits is taken.</summary>
    readonly record struct Row(float below, float within, string left, string right)
    {
        public Row(float below, float within, string either) : this(below, within, either, either) { }
    }

    /// <summary>
    /// The seven reaches are indexed by position in Dives, so a shorter array would throw when the
    /// class is initialised.
    /// </summary>
    static readonly Row[] Beaten = Dives(body: 0.9f, [2.4f, 3, 2.7f, 2.2f, 2, 2.8f, 2.4f], "R_B004_3", "R_B004_1");

    static readonly Row[] Parries = Dives(body: 0.6f, [2.3f, 2.7f, 2.1f, 2, 1.8f, 2.4f, 2.1f], "R_B004_2", "R_B004");

    static readonly Row[] Catches =
    [
        new(0.7f, 0.6f, "R_O003"),
        new(1.4f, 0.6f, "R_O002"),
        new(1.9f, 0.6f, "R_O011_1"),
        new(2.4f, 0.6f, "R_O011"),
        new(Any, 0.6f, "R_O001"),
        new(0.6f, 2.5f, "R_O006_1", "R_O006"), new(0.6f, Any, "R_O006_3", "R_O006_2"),
        new(1.3f, 2.2f, "R_O009_1", "R_O009"), new(1.3f, Any, "R_O008_1", "R_O008"),
        new(1.9f, 2.5f, "R_O005_9", "R_O005_8"), new(1.9f, Any, "R_O005_7", "R_O005_6"),
        new(Any, 1.6f, "R_O004_1", "R_O004"), new(Any, Any, "R_O010_1", "R_O010"),
    ];

    /// <summary>
    /// Height matters only beyond 2.6 m to the side, since the first two rows accept any height.
    /// </summary>
    static readonly Row[] Misses =
    [
        new(Any, 1, "R_T005", "R_T005_1"),
        new(Any, 2.6f, "R_T006", "R_T006_1"),
        new(0.8f, Any, "R_B006_2", "R_B006"),
        new(1.2f, Any, "R_B012_1", "R_B012"),
        new(Any, Any, "R_B010_1", "R_B010"),
    ];

    public static IEnumerable<string> CatchClips => Names(Catches);

    public static IEnumerable<string> AllClips => Names([.. Beaten, .. Parries, .. Catches, .. Misses]);

    /// <param name="side">Metres to the keeper's right; negative to his left.</param>
    public static string chooseSaveAction(ShootResult result, float side, float height)
    {
        var rows = result switch
        {
            ShootResult.Goal => Beaten,
            ShootResult.SaveBounced => Parries,
            ShootResult.Catched => Catches,
            _ => Misses,
        };
        // The last row is taken without a test, so some clip always comes back. A catch at side
        // -1, height 1 fails the five central rows on width or height and both 0.6 rows on height,
        // then fits (1.3, 2.2) and gives "R_O009_1".
        var index = 0;
        while (index < rows.Length - 1 && !(height.IsBelow(rows[index].below) && MathF.Abs(side).IsAtMost(rows[index].within)))
            index++;
        return side.IsAbove(0) ? rows[index].right : rows[index].left;
    }

    static IEnumerable<string> Names(Row[] rows) => rows.SelectMany(row => new[] { row.left, row.right }).Distinct();

    /// <summary>
    /// The 2.3 band has two limited reaches: when beaten at side 2.5, height 2, the ball is past
    /// reach[4] = 2 but within reach[5] = 2.8, giving "R_B013".
    /// </summary>
    static Row[] Dives(float body, float[] reach, string tipOverLeft, string tipOverRight) =>
    [
        new(0.2f, body, "R_B003_1", "R_B003"),
        new(1.5f, body, "R_B002_1"),
        new(1.8f, body, "R_B002"),
        new(Any, body, "R_B001"),
        new(0.4f, reach[0], "R_B006_3", "R_B006_1"), new(0.4f, Any, "R_B009_1", "R_B009"),
        new(0.8f, reach[1], "R_B006_2", "R_B006"), new(0.8f, Any, "R_B011_1", "R_B011"),
        new(1.2f, reach[2], "R_B012_1", "R_B012"), new(1.2f, Any, "R_B015_1", "R_B015"),
        new(1.7f, reach[3], "R_B010_1", "R_B010"), new(1.7f, Any, "R_B005_1", "R_B005"),
        new(2.3f, reach[4], "R_B004_3", "R_B004_1"), new(2.3f, reach[5], "R_B013_1", "R_B013"), new(2.3f, Any, "R_B014_1", "R_B014"),
        new(Any, reach[6], tipOverLeft, tipOverRight), new(Any, Any, "R_B007_1", "R_B007"),
    ];
}
