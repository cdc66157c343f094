/*
 * Lists the clips for winning the ball, for blocking it, and for the players who stumble or fall.
 * Tackles and Victims pass a few numbers to the builders below, which work out the length, the
 * movement and the touch, while Blocks makes its clips directly. The builders multiply sideways
 * values by the foot or side they are given, so one recipe serves both left and right.
 */
using Korva.Engine;

namespace Korva.Dev.Clips;

static partial class ClipCatalogue
{
    /// <summary>A tackle is only tried when a clip's reach is about the distance to the ball, hence the spread.</summary>
    static IEnumerable<Clip> Tackles() =>
    [
        Tackle("Poke", reach: 1, touch: 3, Right, ClipTag.Steal, ClipTag.Foul, ClipTag.FoulFierce),
        Tackle("Tackle", reach: 1.5f, touch: 3, Left, ClipTag.Steal, ClipTag.Foul),
        Tackle("Lunge", reach: 2.1f, touch: 4, Right, ClipTag.Steal, ClipTag.Foul, ClipTag.FoulFierce),
        Slide("ShortSlide", reach: 2.5f, touch: 4, Left, ClipTag.SlidingTackle, ClipTag.FoulFierce),
        Slide("Slide", reach: 3, touch: 4, Right, ClipTag.SlidingTackle, ClipTag.Foul),
        Slide("LongSlide", reach: 3.5f, touch: 5, Right, ClipTag.SlidingTackle, ClipTag.Foul, ClipTag.FoulFierce),
        Tackle("Brush", reach: 1, touch: 2, Right, ClipTag.DivingFoul),
    ];

    /// <summary>He takes the one that ends nearest to the shot or the duel.</summary>
    static IEnumerable<Clip> Blocks() =>
    [
        .. Fan(0, 90, 180).Select(bearing => new Clip(Named("Block", bearing), Family.Tackle, 7)
        {
            Tags = [ClipTag.Block],
            Side = bearing > 0 ? Left : Right,
            Motion = Drift(1.1f, bearing),
        }),
        .. Fan(0, 90, 180).Select(bearing =>
            new Clip(Named("Leap", bearing), Family.Jump, 11) { Tags = [ClipTag.HighBlock], Motion = Drift(0.5f, bearing) }),
        new("WallJump", Family.Jump, 7) { Tags = [ClipTag.Wall], Style = Style.Wall },
    ];

    /// <summary>
    /// The first four carry tags for what befalls the player. The T_M clips set none, and come in
    /// pairs that share frames and speed and differ only in side.
    /// </summary>
    static IEnumerable<Clip> Victims() =>
    [
        Stumble("StumbleLeft", Left, 10, 3) with { Tags = [ClipTag.Stumble] },
        Stumble("StumbleRight", Right, 10, 3) with { Tags = [ClipTag.Stumble] },
        Fall("Fall", Style.Plain, ClipTag.Fall),
        Fall("Dive", Style.Theatrical, ClipTag.Diving),

        // Wrong-footed by a break-through.
        Stumble("T_M001", Left, 9, -1),
        Stumble("T_M002", Right, 9, -1),
        Stumble("T_M003", Left, 10, 0.8f),
        Stumble("T_M004", Right, 10, 0.8f),
        Stumble("T_M005", Left, 8, 0),
        Stumble("T_M006", Right, 8, 0),
    ];

    /// <summary>
    /// The reach is made up of the body's lunge and the stretched leg: Poke's 1 is 0.35 of lunge
    /// and 0.65 of leg. The clip lasts four frames beyond the touch, so Poke, touching at 3, has 7.
    /// A reach of no more than the leg would leave no lunge forward.
    /// </summary>
    static Clip Tackle(string name, float reach, int touch, int foot, params string[] tags)
    {
        const float leg = 0.65f;
        return new(name, Family.Tackle, touch + 4)
        {
            Tags = tags,
            Motion = new() { Forward = Lunge(reach - leg, touch, touch + 4) },
            Touch = Touch.OnGround(touch, 0.12f * foot, leg),
        };
    }

    /// <summary>
    /// Works like Tackle, with a longer leg and more time on the ground. LongSlide lunges 2.55 and
    /// adds 0.95 to reach 3.5; touching at frame 5, it lasts 14 frames. The lunge's last frame is
    /// touch + 3, six before the clip's end.
    /// </summary>
    static Clip Slide(string name, float reach, int touch, int foot, params string[] tags)
    {
        const float leg = 0.95f;
        return new(name, Family.Slide, touch + 9)
        {
            Tags = tags,
            Motion = new() { Forward = Lunge(reach - leg, touch, touch + 3) },
            Touch = Touch.OnGround(touch, 0.1f * foot, leg),
        };
    }

    /// <summary>
    /// Speeds takes pairs of frame and speed. Both directions come to rest at the last frame, and a
    /// negative speed, as in T_M001, carries him backwards. The sideways drift peaks at frame 3, so
    /// the clip must be longer than that; the shortest here has 8 frames.
    /// </summary>
    static Clip Stumble(string name, int side, int frames, float speed) =>
        new(name, Family.Stumble, frames)
        {
            Side = side,
            Motion = new()
            {
                Forward = Speeds((2, speed), (frames, 0)),
                Rightward = Speeds((0, 0.6f * side), (3, 1.4f * side), (frames, 0)),
            },
        };

    /// <summary>
    /// The honest fall and the dive share length and movement; only name, style and tag set them
    /// apart.
    /// </summary>
    static Clip Fall(string name, Style style, string tag) =>
        new(name, Family.Fall, 22) { Tags = [tag], Style = style, Tail = 1, Motion = new() { Forward = Lunge(1.5f, 4, 7) } };
}
