/*
 * Builds the clips without a ball: standing, running, turning and the keeper's steps. Runs takes
 * its names, angles and speeds from the tables in AnimationConfig, so a row added there becomes a
 * clip here. Stands and KeeperSteps set out their own clips. Steady movement goes through Drift,
 * which splits a speed into a forward and a sideways part without turning him.
 */
using Korva.Client.Match.View;
using Korva.Engine;

namespace Korva.Dev.Clips;

static partial class ClipCatalogue
{
    // A cross-fade lasts the old clip's length times its tail over the new clip's length, so lengths are kept alike.
    const int StrideFrames = 10;

    /// <summary>
    /// The contract ties the Stay tag to the name: only a clip that passes the stay-name test may
    /// have it, and each that passes must. The waiting keepers last 18 frames because their tail of
    /// 2 brings them to the 20 that the contract asks for.
    /// </summary>
    static IEnumerable<Clip> Stands() =>
    [
        Stand(FootballerStates.Idle, Style.Plain, ClipTag.OpeningStand, ClipTag.CornerStay),
        Stand(ClipName.Stand, Style.Plain, ClipTag.Stay),
        Stand("Y05", Style.Defending, ClipTag.Stay),
        Stand(ClipName.DefenderWaits, Style.Defending, ClipTag.CornerStayDef),
        Stand(ClipName.DefenderShuffles, Style.Defending),
        Stand("KeeperSet", Style.Keeping, ClipTag.StandGK),
        Stand(ClipName.KeeperWaitsRight, Style.Keeping) with { Frames = 18 },
        Stand(ClipName.KeeperWaitsLeft, Style.Keeping) with { Frames = 18 },
        Stand("WallStand", Style.Wall, ClipTag.WallStand) with { Family = Family.Gesture },
        Stand("Celebrate", Style.Celebrate, ClipTag.StayCelebrate) with { Family = Family.Gesture, Frames = 12 },
    ];

    /// <summary>
    /// The names come from the table rows, and a name used twice makes the writing of the assets
    /// fail.
    /// </summary>
    static IEnumerable<Clip> Runs() =>
    [
        .. AnimationConfig.nonTurnAnimationConfig.Select(row => Run(row, Style.Plain)),
        .. AnimationConfig.defenseAnimationConfig.Select(row => Run(row, Style.Defending)),
        .. AnimationConfig.turnAnimationConfig.Select(Turn),
        new(ClipName.Accelerate, Family.Stride, 4) { Motion = new() { Forward = Speeds((0, 0.5f), (4, 3)) } },
        new(ClipName.Brake, Family.Stride, 5) { Motion = new() { Forward = Speeds((0, 6), (5, 0.5f)) } },
        new(ClipName.PullUpAfterBallOut, Family.Stride, 10) { Motion = new() { Forward = Speeds((0, 5.5f), (10, 0)) } },
    ];

    /// <summary>
    /// Makes 12 clips, three paces for each of four directions. A longer step is also a faster one:
    /// 0.45 m, 1.2 m and 2.52 m.
    /// </summary>
    static IEnumerable<Clip> KeeperSteps() =>
        from way in new (string Tag, int Bearing)[]
            { (ClipTag.ForwardGK, 0), (ClipTag.LeftGK, 90), (ClipTag.RightGK, -90), (ClipTag.BackGK, 180) }
        from pace in new (string Name, float Speed, int Frames)[] { ("Shuffle", 0.9f, 5), ("Step", 2, 6), ("Hurry", 3.6f, 7) }
        select new Clip($"{way.Tag}_{pace.Name}", Family.Stride, pace.Frames)
        {
            // The paces of a direction share its tag, so a lookup by tag offers all three lengths.
            Tags = [way.Tag],
            Style = Style.Keeping,
            Motion = Drift(pace.Speed, way.Bearing),
        };

    /// <summary>
    /// Sets no motion, so the root stays where it is.
    /// </summary>
    static Clip Stand(string name, Style style, params string[] tags) =>
        new(name, Family.Stride, StrideFrames) { Style = style, Tags = tags };

    static Clip Run(TurnAnimationData row, Style style)
    {
        // A range whose start exceeds its end runs across the back. Its plain middle would point
        // the wrong way: 157.5° to -157.5° averages to 0, straight ahead, so 180 is used instead.
        bool backwards = row.moveAngleMin > row.moveAngleMax;
        // The middle of the row's range: 22.5° to 67.5° gives 45°, to the left.
        float bearing = backwards ? 180 : float.RadiansToDegrees(row.moveAngleMin + row.moveAngleMax) / 2;
        float speed = (row.speedMin + row.speedMax) / 2;
        return new(row.name, Family.Stride, StrideFrames) { Style = style, Motion = Drift(speed, bearing) };
    }

    // A receiver's turn counts against the time he has to reach a pass: longer ones would rule out short passes.
    static Clip Turn(TurnAnimationData row)
    {
        // Quarter turns get 5 frames and the others 6. The contract accepts no turn shorter than
        // 4.
        int frames = row.moveType is MoveType.TURN_LEFT_90 or MoveType.TURN_RIGHT_90 ? 5 : 6;
        return new(row.name, Family.Stride, frames)
        {
            Motion = new() { Forward = Speeds((2, 0.4f), (6, 2)), Turn = float.RadiansToDegrees(row.angle), TurnTo = frames },
        };
    }
}
