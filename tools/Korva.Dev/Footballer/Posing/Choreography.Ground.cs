/*
 * Poses tackles, blocks, slides, stumbles and falls. Tackle and Stumble lay only some parts over
 * the motion so far, whereas Slide and Fall lead the whole body through complete postures and
 * finish with Rising. Rising sets trunk and arms itself and takes the feet from PostureAt(end),
 * which leads back to standing. Key times must increase and stay inside the clip.
 */
using System.Numerics;
using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

// Challenges, and going to ground.
sealed partial class Choreography
{
    /// <summary>Half-way up from the ground, on both feet.</summary>
    Posture Rising => PostureAt(end) with
    {
        Trunk = Body(0.6f, new(38, 0, 0), new(18, 0, 0), new(-36, 0, 0), z: -0.16f),
        LeftArm = new(62, 14, 0.9f),
        RightArm = new(52, 20, 0.92f),
    };

    /// <summary>A leg stuck out: at the ball, or into the way of a shot.</summary>
    void Tackle()
    {
        // A clip without a touch is a block: the leg goes out wide to the right at half time
        // instead of to the ball at the touch.
        bool blocks = clip.Touch is null;
        float moment = blocks ? end / 2 : touch;
        var reach = blocks ? Foot.Loose(0.62f, 0.36f, 0.36f, 0, 50) : new Foot(ball + new Vector3(0, 0.03f, -0.18f), 12, 25);
        // The leg stays out for 0.4 s and only draws back 6 cm, so that the challenge can be seen.
        RightLeg(moment, shortest: 0.2f, (0, reach), (0.4f, reach with { Ankle = reach.Ankle + new Vector3(0, 0, -0.06f) }));
        // Only one key in either case, so the body leaves its motion, reaches this pose at the
        // moment and returns by the end. A block keeps the arms close and slightly behind the
        // body; a tackle throws them wide.
        UpperBody(0, end, blocks
            ? (moment, Body(0.8f, new(2, 14, 16), new(12, -26, -4), new(6, -12, -8)),
                new Arm(-15, 16, 0.9f), new Arm(-22, 10, 0.9f))
            : (moment, Body(0.7f, new(-10, -18, 6), new(30, 24, 0), new(14, -4, -4), z: -0.14f),
                new Arm(58, 48, 0.92f), new Arm(-22, 42, 0.92f)));
    }

    void Slide()
    {
        var down = Body(0.19f, new(-58, -12, 24), new(26, 10, -6), new(34, 0, -12));
        // The left palm is set 4 cm above the ground. Its arm is worked out from the same trunk
        // that the posture uses, so a change to the trunk carries the arm along; a point out of
        // reach leaves the arm straight and the palm short of it.
        var sliding = new Posture(down, Arm.Reaching(down, Side.Left, new(-0.5f, 0.04f, -0.38f)), new Arm(95, 42, 0.88f),
            Foot.Loose(0.02f, 0.09f, 0.22f, 35, -70), new Foot(ball + new Vector3(0, 0.02f, -0.18f), 20));
        var dropping = new Posture(Body(0.6f, new(-24, -8, 12), new(20, 6, 0), new(16, 0, -6)),
            new Arm(-5, 45, 0.92f), new Arm(70, 40, 0.88f),
            Foot.Loose(-0.12f, 0.14f, -0.12f, 40, -30), Foot.Loose(0.12f, 0.26f, 0.62f, 10));
        var propped = Body(0.3f, new(-5, -8, 14), new(34, 0, 0), new(-10, 0, -8), z: -0.2f);
        var sitting = new Posture(propped, Arm.Reaching(propped, Side.Left, new(-0.42f, 0.04f, -0.1f)), new Arm(70, 14, 0.9f),
            Foot.Loose(-0.1f, 0.1f, -0.02f, 20, -45), Foot.Flat(0.15f, 0.2f, 10));
        // For a touch at 0.5 s the layer starts at 0.12, he drops at 0.33, slides until 0.77, sits
        // at 1.0 and rises at 1.19. The clip has to go on for more than 0.69 s after the touch.
        WholeBody(MathF.Max(touch - 0.38f, 0), end,
            (touch - 0.17f, dropping), (touch, sliding), (touch + 0.27f, sliding with { RightArm = new(60, 36, 0.88f) }),
            (touch + 0.5f, sitting), (touch + 0.69f, Rising));
    }

    /// <summary>Off balance, arms wheeling, with a look back at the ball.</summary>
    void Stumble() =>
        UpperBody(0, end + 0.1f,
            (end * 0.3f, Body(0.82f, new(22, 12, -14), new(18, 12, -10), new(-22, -12, 10), x: 0.08f),
                new Arm(-20, 62, 0.95f), new Arm(85, 42, 0.95f)),
            (end * 0.6f, Body(0.78f, new(28, -8, -6), new(16, -18, 4), new(-26, -30, 0), x: 0.05f),
                new Arm(75, 45, 0.92f), new Arm(10, 52, 0.95f)));

    void Fall()
    {
        bool theatrical = clip.Style == Style.Theatrical;
        // Swings are measured from the chest, and in the fall the hips pitch forward by 74 degrees
        // or more. An arm near overhead then points ahead along the ground, and one at 82 degrees
        // points down at it, to push off.
        Arm bracing = new(128, 20, 0.92f), flung = new(165, 42, 0.98f), folded = new(158, 26, 0.66f), pushing = new(82, 8, 0.92f);
        var tripped = new Posture(Body(0.86f, new(36, 8, 0), new(theatrical ? -26 : 8, 0, 0), new(-26, 0, 0)),
            new Arm(80, 40, 0.9f), new Arm(100, 32, 0.9f),
            Foot.Loose(-0.1f, 0.16f, -0.3f), Foot.Loose(0.12f, 0.42f, -0.6f, 45));
        // The theatrical fall flies higher, 0.72 instead of 0.48 at the hips, with the back arched
        // and arms flung out; the timing is the same.
        var flying = new Posture(
            Body(theatrical ? 0.72f : 0.48f, new(74, 0, -6), new(theatrical ? -36 : -8, 0, 0), new(-32, 0, 0)),
            theatrical ? flung : bracing, theatrical ? flung : bracing,
            Foot.Loose(-0.14f, theatrical ? 0.8f : 0.3f, -0.72f, 50), Foot.Loose(0.16f, theatrical ? 0.9f : 0.55f, -0.68f, 50));
        var prone = new Posture(Body(0.14f, new(88, 0, 0), new(-14, 0, 0), new(-28, 0, 0)), folded, folded,
            Foot.Loose(-0.16f, 0.12f, -0.85f, 60), Foot.Loose(0.18f, 0.4f, -0.66f, 50));
        var onAllFours = new Posture(Body(0.5f, new(74, 0, 0), new(8, 0, 0), new(-30, 0, 0), z: -0.24f), pushing, pushing,
            Foot.Loose(-0.13f, 0.13f, -0.62f, 30), Foot.Loose(0.14f, 0.13f, -0.55f, 30));
        // The times are in seconds and do not stretch with the clip, so it must last longer than
        // 1.86 s. Between 0.56 and 1.15 the keys differ only in the right foot, so the rest of the
        // body lies still.
        WholeBody(0, end,
            (0.16f, tripped), (0.36f, flying), (0.56f, prone),
            (1.15f, prone with { RightFoot = Foot.Loose(0.2f, 0.13f, -0.84f, 60) }), (1.52f, onAllFours), (1.86f, Rising));
    }
}
