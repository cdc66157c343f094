/*
 * Builds the clips that send the ball away with foot or head, and the restarts, including
 * throw-ins. Passes, FirstTimePasses, Shots and Restarts list them for the catalogue; most kicks
 * go through Kick, which splits the wanted direction between a turn of the body and an aim across
 * it. Clips come either in eight compass directions or in three sectors, and their Out window
 * tells which directions each one serves. The touch frame drives the rest: speeds, the end of the
 * turn and often the length are set from it.
 */
using System.Numerics;
using Korva.Engine;

namespace Korva.Dev.Clips;

static partial class ClipCatalogue
{
    // The match times a pass to arrive this many frames into the receiver's clip.
    const int GroundArrival = 5, HighArrival = 6, HeaderArrival = 7;

    /// <summary>
    /// Equal to GroundArrival but independent of it: here he already has the ball and nothing has
    /// to arrive.
    /// </summary>
    const int PassTouch = 5;

    /// <summary>The widest angle, in degrees, at which he kicks across his body; the rest is turned beforehand.</summary>
    const int WidestAim = 45;

    /// <summary>
    /// The crosses name no entry, so one set has to serve both standing and running, and the
    /// contract wants every direction covered in each. Their bend follows the side: right for
    /// negative angles, left for the others.
    /// </summary>
    static IEnumerable<Clip> Passes() =>
    [
        .. PassesFromBothPoses("Push", Style.SideFoot, ClipTag.PassShort),
        .. PassesFromBothPoses("Drive", Style.Drive, ClipTag.PassLong),
        .. PassesFromBothPoses("Loft", Style.Loft, ClipTag.HighPassShort, ClipTag.HighPassLong),
        .. Compass().Select(angle => Pass("Cross", angle, Style.Loft, 3, ClipTag.CrossPass)
            with { Bend = angle < 0 ? Bend.Right : Bend.Left }),
    ];

    /// <summary>
    /// The touch must fall on the arrival frame of the pass, 5 on the ground and 6 in the air. In
    /// limits the directions the ball may come from, while Out takes the whole sector and not just
    /// the angle the clip is built for.
    /// </summary>
    static IEnumerable<Clip> FirstTimePasses() =>
        Sectors(100).SelectMany(sector => new Clip[]
        {
            Kick(Named("LayOff", sector.Angle), Style.SideFoot, sector.Angle, GroundArrival, 8, 0.8f)
                with { Tags = [ClipTag.CatchPassGround] },
            Header(Named("Nod", sector.Angle), sector.Angle, HighArrival, 1.8f)
                with { Tags = [ClipTag.CatchPassHigh, ClipTag.InterceptPassHigh] },
        }.Select(clip => clip with { In = (-60, 60), Out = sector.Window }));

    /// <summary>
    /// Up to 45° a shot needs no turn and can touch at frame 4. Wider ones touch at 6, which leaves
    /// frames 3 to 5 for turning: the contract bars a turn in the first two frames, and Kick ends
    /// it a frame before the touch.
    /// </summary>
    static IEnumerable<Clip> Shots() =>
    [
        .. Compass().Select(angle => Shot("Shot", angle, Math.Abs(angle) <= WidestAim ? 4 : 6, ClipTag.NormalShoot)),
        .. Compass().Select(angle => Shot("Thunderbolt", angle, 6, ClipTag.HeavyGunner)),
        .. Sectors(135).SelectMany(sector => new Clip[]
        {
            Kick(Named("Snapshot", sector.Angle), Style.Drive, sector.Angle, GroundArrival, 10, 1.5f)
                with { Tags = [ClipTag.CatchShoot] },
            Volley(sector.Angle),
            Header(Named("Header", sector.Angle), sector.Angle, HeaderArrival, 2) with { Tags = [ClipTag.Header] },
        }.Select(clip => clip with { Out = sector.Window })),
    ];

    /// <summary>
    /// The contract demands an outAngle for free kicks, corners and penalties, so PlaceKick sets a
    /// window of zero width instead of none. Both corner clips share one tag and differ in foot and
    /// bend.
    /// </summary>
    static IEnumerable<Clip> Restarts() =>
    [
        new("PreKickOff", Family.Gesture, 35) { Tags = [ClipTag.PreKickOff], Tail = 1, Touch = Touch.OnGround(33, 0, 0.4f) },
        PlaceKick("FreeKick", Style.Power, ClipTag.CenterDirectFreeKick),
        PlaceKick("Penalty", Style.Drive, ClipTag.PenaltyShoot),
        PlaceKick("WideFreeKick", Style.Loft, ClipTag.WingDirectFreeKick) with { Bend = Bend.Left },
        PlaceKick("Corner", Style.Loft, ClipTag.CornerPass) with { Bend = Bend.Left },
        PlaceKick("CornerLeftFoot", Style.Loft, ClipTag.CornerPass, Left) with { Bend = Bend.Right },
        PlaceKick("GoalKick", Style.Loft, ClipTag.GoalKick),
        ThrowIn("ThrowInShort", 0.3f, ClipTag.ThrowInShort),
        ThrowIn("ThrowInLong", 1.6f, ClipTag.ThrowInLong),
    ];

    /// <summary>Ahead, left and right, together covering <paramref name="reach"/> degrees to either side.</summary>
    static (int Angle, (float, float) Window)[] Sectors(int reach)
    {
        // The side angle is the middle of its window and becomes part of the clip's name. A reach
        // of 135 gives 85° for the window from 35 to 135; a reach of 100 gives 67°, as the
        // division drops the half. Another reach therefore renames clips.
        const int ahead = 35;
        int side = (ahead + reach) / 2;
        return [(0, (-ahead, ahead)), (side, (ahead, reach)), (-side, (-reach, -ahead))];
    }

    /// <summary>
    /// Makes 16 clips, eight directions for each pose, because the contract checks the directions
    /// of a pass tag pose by pose. Dropping an angle from either half leaves a gap there.
    /// </summary>
    static IEnumerable<Clip> PassesFromBothPoses(string stem, Style style, params string[] tags) =>
    [
        .. Compass().Select(angle => Pass($"Standing{stem}", angle, style, 1, tags) with { Entry = Entry.Standing }),
        .. Compass().Select(angle => Pass($"Running{stem}", angle, style, 3.6f, tags) with { Entry = Entry.Running }),
    ];

    /// <summary>
    /// The turn may run into the touch frame itself, one frame longer than Kick's default. A pass
    /// straight back thus has frames 3, 4 and 5 for its 135° of turn.
    /// </summary>
    static Clip Pass(string stem, int angle, Style style, float speed, params string[] tags) =>
        Kick(Named(stem, angle), style, angle, PassTouch, 8, speed, turnBy: PassTouch)
            with
        { Tags = tags, Out = CompassPoint(angle) };

    /// <summary>
    /// Lasts five frames past the touch, so 9 or 11 in all. The speed of 3.6 halves to 1.8 by the
    /// end, slow enough that a standing clip follows.
    /// </summary>
    static Clip Shot(string stem, int angle, int touch, string tag) =>
        Kick(Named(stem, angle), Style.Power, angle, touch, touch + 5, 3.6f) with { Tags = [tag], Out = CompassPoint(angle) };

    /// <summary>
    /// Half of the 45° step to either side, so eight neighbours meet without a gap. Straight back
    /// gives 157.5 to 202.5, which is wrapped only when the asset is written.
    /// </summary>
    static (float, float) CompassPoint(int angle) => (angle - 22.5f, angle + 22.5f);

    // A shot's release point is foreseen a frame early, so by default the turn is over by then.
    static Clip Kick(string name, Style style, int angle, int touch, int frames, float speed, int? turnBy = null)
    {
        // Splits the direction: 135° becomes an aim of 45° and a turn of 90°, while 30° would be
        // all aim and no turn.
        int aim = Math.Clamp(angle, -WidestAim, WidestAim);
        // The wider the angle, the more he brakes for the ball: 70% of his speed is left at 0°,
        // 45% at 90° and 20% at 180°.
        float atTouch = speed * (0.7f - Math.Abs(angle) / 360f);
        // Speed is level from the frame before the touch to the frame after it. The ball lies on
        // the side away from the kick: on his left when he plays to the right, otherwise on his
        // right.
        return new(name, Family.Kick, frames)
        {
            Style = style,
            Motion = new()
            {
                Forward = Speeds((1, speed), (touch - 1, atTouch), (touch + 1, atTouch), (frames, speed * 0.5f)),
                Turn = angle - aim,
                TurnTo = turnBy ?? touch - 1,
            },
            Touch = Touch.OnGround(touch, angle < 0 ? -0.15f : 0.15f, 0.45f, aim),
        };
    }

    static Clip Volley(int angle)
    {
        // Takes the turn, aim and touch frame from Kick, then lifts the ball off the ground. Kick
        // sets a touch on every clip, so it can't be null here.
        var kick = Kick(Named("Volley", angle), Style.Volley, angle, HighArrival, 11, 1);
        var ball = new Vector3(angle < 0 ? -0.4f : 0.4f, 0.7f, 0.6f);
        return kick with { Tags = [ClipTag.VolleyShoot], Touch = kick.Touch! with { Ball = ball } };
    }

    /// <summary>
    /// Half of the angle is turned with the body before the touch and half is left to the aim of
    /// the head. The turn ends a frame early, as in a kick.
    /// </summary>
    static Clip Header(string name, int angle, int touch, float height) =>
        new(name, Family.Header, touch + 5)
        {
            Motion = new() { Forward = Speeds((touch + 1, 1), (touch + 5, 0.5f)), Turn = angle / 2, TurnTo = touch - 1 },
            Touch = new Touch(touch, Limb.Head, new Vector3(0, height, 0.32f), angle / 2),
        };

    /// <summary>A pause, then a run-up of some 2.5 m to a ball lying still.</summary>
    static Clip PlaceKick(string name, Style style, string tag, int foot = Right) =>
        new(name, Family.Kick, 19)
        {
            Tags = [tag],
            Style = style,
            Tail = 1,
            Out = (0, 0),
            Motion = new() { Forward = Speeds((5, 0), (12, 3.4f), (15, 3), (19, 1)) },
            Touch = Touch.OnGround(14, 0.15f * foot, 0.45f),
        };

    /// <summary>
    /// He comes to rest at frame 9, two frames before the ball leaves at 11, and that is still
    /// ahead of the transition at 15, as the contract asks. Only the pace of the steps tells the
    /// short throw from the long one.
    /// </summary>
    static Clip ThrowIn(string name, float pace, string tag) =>
        new(name, Family.Throw, 15)
        {
            Tags = [tag],
            Style = Style.Overhead,
            Tail = 1,
            Motion = new() { Forward = Speeds((2, 0), (5, pace), (9, 0)) },
            Touch = new Touch(1, Limb.BothHands, new Vector3(0, 1.2f, 0.35f)),
            Release = new Touch(11, Limb.BothHands, new Vector3(0, 1.95f, 0.3f)),
        };
}
