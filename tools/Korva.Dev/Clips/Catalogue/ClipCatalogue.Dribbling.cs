/*
 * Lists the clips of a player running with the ball: plain dribbles, sharp turns and the moves
 * past an opponent. Dribble is the basic builder, and Swivel calls it and then shortens the turn.
 * Trick ties the turn to the moment of the touch, and Roulette takes a Trick and replaces its
 * motion. Speeds are given either as one number or as pairs of frame and speed.
 */
using Korva.Engine;

namespace Korva.Dev.Clips;

static partial class ClipCatalogue
{
    /// <summary>
    /// The frame of the touch for clips made by Dribble, Swivel and Roulette; their length must go
    /// beyond it.
    /// </summary>
    const int DribbleTouch = 2;
    const float DribbleSpeed = 4.5f;
    const float SprintSpeed = 7;

    /// <summary>
    /// Metronome is the only Trick in this list. Its own tag replaces the Cross tag that Trick
    /// would give it.
    /// </summary>
    static IEnumerable<Clip> Dribbles() =>
    [
        .. Fan(0, 25, 45).Select(angle => Dribble("Dribble", angle, 7, DribbleSpeed, ClipTag.Dribble, ClipTag.Cutting)),
        .. Fan(0, 25, 45).Select(angle => Dribble("CloseDribble", angle, 6, DribbleSpeed, ClipTag.RapidDribble)),
        .. Fan(0, 15).Select(angle => Dribble("Sprint", angle, 6, SprintSpeed, ClipTag.HighSpeedDribble)),
        .. Fan(90, 135, 180)
            .Select(angle => Swivel("Cut", angle, 3.2f, 3.8f, ClipTag.TurnDribble, ClipTag.Cutting, ClipTag.MovePassAdjust)),
        .. Compass().Select(angle => Swivel("Settle", angle, 1.5f, 2.4f, ClipTag.DribbleAdjust, ClipTag.StayPassAdjust)),
        .. Fan(20, 40)
            .Select(angle => Dribble("Jink", angle, 7, Speeds((2, 4), (7, 5)), ClipTag.TurnAdjust, ClipTag.MovePassAdjust)),
        .. Fan(30).Select(angle => Dribble("MakeRoom", angle, 6, 3.5f, ClipTag.ShootAdjust)),
        .. Fan(0, 30, 60).Select(angle => Dribble("DownTheLine", angle, 7, DribbleSpeed, ClipTag.CrossLowAdjust)),
        Trick("Metronome", Style.StepOver, 0, touch: 9, frames: 12, Speeds((0, 3.5f), (9, 3), (12, 4.5f)))
            with { Tags = [ClipTag.Metronome] },
    ];

    /// <summary>The moves past a man; the match's tables say where he must stand for each.</summary>
    static IEnumerable<Clip> BreakThroughs()
    {
        // With slowThenBurst the player is slowest at frame 4, the touch comes at 5, and he then
        // speeds up until 10. The clips with burst touch at frame 2, while he is already
        // accelerating.
        Profile burst = Speeds((1, 4), (6, 7)), slowThenBurst = Speeds((0, 3.5f), (4, 2.5f), (10, 6.5f));
        return
        [
            Trick("X_I001", Style.Plain, 35, touch: 2, frames: 7, burst),
            Trick("X_I002", Style.StepOver, -35, touch: 5, frames: 11, slowThenBurst),
            Trick("X_I003", Style.Feint, 35, touch: 5, frames: 11, slowThenBurst),
            Trick("X_I004", Style.Feint, -35, touch: 5, frames: 11, slowThenBurst),
            Trick("X_I005", Style.StepOver, 35, touch: 5, frames: 11, slowThenBurst),
            Trick("X_I007", Style.Plain, 25, touch: 2, frames: 8, burst),
            Roulette("X_I008", Left),
            Trick("X_I009", Style.Plain, -25, touch: 2, frames: 9, burst),
            Roulette("X_I010", Right),
        ];
    }

    /// <summary>
    /// The turn is complete one frame before the end, at 6 in a clip of 7 frames, and the ball is
    /// sent along the new direction.
    /// </summary>
    static Clip Dribble(string stem, int angle, int frames, Profile speed, params string[] tags) =>
        new(Named(stem, angle), Family.Dribble, frames)
        {
            Tags = tags,
            Motion = new() { Forward = speed, Turn = angle, TurnTo = frames - 1 },
            Touch = Touch.OnGround(DribbleTouch, aim: angle),
        };

    /// <summary>A sharp change of direction, which costs speed and time by its angle.</summary>
    static Clip Swivel(string stem, int angle, float entrySpeed, float exitSpeed, params string[] tags)
    {
        // Whole-number division adds a frame for each full 45 degrees: 90 gives 8 frames, 135
        // gives 9 and 180 gives 10. The minimum of 6 keeps the last speed key after the one at
        // frame 4.
        int frames = 6 + Math.Abs(angle) / 45;
        // A cut entered at 3.2 slows to 2.0 for 90 degrees and to 0.8 for 180. The divisor of 240
        // keeps the speed above zero even for a full about-turn.
        float slowest = entrySpeed * (1 - Math.Abs(angle) / 240f);
        var clip = Dribble(stem, angle, frames, Speeds((1, entrySpeed), (4, slowest), (frames, exitSpeed)), tags);
        // Ends the turn a frame earlier than Dribble does and keeps the rest of its motion: a cut
        // of 180 degrees has turned by frame 8 of 10.
        return clip with { Motion = clip.Motion with { TurnTo = frames - 2 } };
    }

    /// <summary>
    /// The turn starts with the touch and takes three frames, from 5 to 8 in X_I002. The clip must
    /// last at least touch + 3 frames, which Metronome meets exactly with 9 and 12.
    /// </summary>
    static Clip Trick(string name, Style style, int angle, int touch, int frames, Profile speed) =>
        new(name, Family.Dribble, frames)
        {
            Tags = [ClipTag.Cross],
            Style = style,
            Motion = new() { Forward = speed, Turn = angle, TurnFrom = touch, TurnTo = touch + 3 },
            Touch = Touch.OnGround(touch, aim: angle),
        };

    /// <summary>
    /// Trick supplies the style, the tag and the touch at frame 2; its zero speed has no effect,
    /// because Motion is replaced whole. The player spins a full circle by frame 10 while stepping
    /// aside between frames 2 and 10. The same side signs both, so spin and step change direction
    /// together.
    /// </summary>
    static Clip Roulette(string name, int side) =>
        Trick(name, Style.Spin, 0, DribbleTouch, 12, 0) with
        {
            Motion = new()
            {
                Forward = Speeds((0, 3.8f), (4, 2.6f), (8, 2.6f), (12, 5.5f)),
                Rightward = Speeds((2, 0), (5, 2.4f * side), (8, 2.4f * side), (10, 0)),
                Turn = 360 * side,
                TurnTo = 10,
                HoldsCourse = true,
            },
        };
}
