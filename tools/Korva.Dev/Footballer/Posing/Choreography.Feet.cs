/*
 * Poses the moves that play the ball: dribbling, kicking, volleying and bringing it under control,
 * with the foot or the chest. Each move works out the contact at the touch, then RightLeg leads
 * the right foot through keys timed from that moment, and the trunk and arms follow in layers of
 * their own. ByBall turns offsets with the aim but stops at 60 degrees to either side. Later
 * layers start from what earlier ones left, so the order of calls matters.
 */
using System.Numerics;
using Korva.Dev.Clips;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

// Playing the ball with the foot.
sealed partial class Choreography
{
    static readonly Arm Balancing = new(20, 48, 0.88f);

    /// <summary>A point from the ball at the touch: z along the aim, x to the right of it, y up from the ball's centre.</summary>
    Vector3 ByBall(float x, float y, float z) => ball + Quaternion.FromEuler(0, Math.Clamp(aim, -60, 60), 0) * new Vector3(x, y, z);

    /// <summary>The instep on the back of the ball.</summary>
    Foot Instep(float pitch) => new(ByBall(0.02f, 0.08f, -0.17f), pitch, aim * 0.5f);

    /// <summary>
    /// The 55 degrees of yaw turn the toes out, so that the side of the foot faces the ball.
    /// </summary>
    Foot InsideOfFoot => new(ByBall(-0.03f, 0.02f, -0.15f), -5, aim * 0.4f + 55);

    /// <summary>
    /// Unlike the other contacts it does not turn with the aim. Dribble clears Planted, while
    /// WaitOnTheBall rests on it.
    /// </summary>
    Foot Sole => new(ball + new Vector3(0, 0.16f, -0.11f), -22, 8, Planted: 1);

    void Dribble()
    {
        bool dragsBack = MathF.Abs(aim) > 100 || clip.Style == Style.Spin;
        // An aim of 120 drags the ball back with the sole, -45 takes the inside of the foot and 20
        // the instep. The sole is needed beyond 100 degrees because ByBall does not follow the aim
        // that far round.
        var contact = dragsBack ? Sole with { Planted = 0 } : aim < -30 ? InsideOfFoot : Instep(32);
        if (clip.Style == Style.StepOver)
            StepOvers();
        RightLeg(touch, shortest: 0.12f, (0, contact));

        // Head down over the ball, arms a little wide.
        Watch(touch, bend: 7, nod: 20);
        // Below 6 metres per second the arms lean 40 percent toward the balancing pose, at speed
        // only 15, so that the running swing stays visible.
        float close = path.Velocity(touch).Length() < 6 ? 0.4f : 0.15f;
        leftArm.Toward(_ => Balancing, _ => close);
        rightArm.Toward(_ => Balancing, _ => close * 0.7f);
        // The feint goes against the aim: 30 sells the negative side, -30 the positive one. Taking
        // off 0.1 lets an aim of exactly 0 choose a side too, where Sign would give 0 and no
        // feint.
        if (clip.Style is Style.Feint or Style.StepOver)
            DropShoulder(-MathF.Sign(aim - 0.1f));
    }

    /// <summary>Each foot in turn circles over the ball before the touch.</summary>
    void StepOvers()
    {
        var side = Side.Left;
        // Works backwards from just before the right foot lifts for the touch, so the left foot
        // circles last. Each pass continues 0.04 s before its own lift with the other foot, and
        // the loop ends close to the start of the clip. The sides are each other's negatives,
        // which makes the change of sign a change of foot.
        for (float time = gait.Swing(Side.Right, touch).Lifts - 0.04f; time > 0.08f; side = (Side)(-(int)side))
        {
            var (lifts, lands) = gait.Swing(side, time);
            // The sign of the side mirrors the path: the foot starts slightly across the middle,
            // passes in front and comes down wide on its own side. Times are shares of the swing,
            // so they fit any stride.
            float length = lands - lifts, x = (int)side;
            (side == Side.Left ? leftFoot : rightFoot).Through(lifts, lands,
                (lifts + length * 0.45f, Foot.Loose(-0.04f * x, 0.3f, 0.25f)),
                (lifts + length * 0.65f, Foot.Loose(0.12f * x, 0.36f, 0.52f)),
                (lifts + length * 0.85f, Foot.Loose(0.36f * x, 0.18f, 0.42f, 10, 20 * x)));
            time = lifts - 0.04f;
        }
    }

    /// <summary>Sells a move to one side, then pushes off to the other.</summary>
    void DropShoulder(float way)
    {
        // The body is furthest into the feint 0.18 s before the touch and has swung to the other
        // side 0.14 s after it. The layer takes a quarter of a second on either side to leave the
        // gait and join it again.
        float sold = touch - 0.18f, gone = touch + 0.14f;
        trunk.Through(sold - 0.25f, gone + 0.25f,
            (sold, Body(0.83f, new(14, 16 * way, -12 * way), new(14, 14 * way, -14 * way), new(0, -20 * way, 14 * way),
                x: 0.17f * way)),
            (gone, Body(0.86f, new(16, -8 * way, 12 * way), new(10, -8 * way, 6 * way), new(-8, 0, -10 * way), x: -0.08f * way)));
    }

    /// <summary>Bends over the ball around a moment.</summary>
    void Watch(float moment, float bend, float nod)
    {
        // Full weight at the moment, easing to half at 0.4 s from it; at 0.2 s it is 0.75. The
        // target is built from the gait, not from the trunk so far, so this must come before
        // layers such as DropShoulder, which it would otherwise weaken.
        trunk.Toward(time => Bent(gait.Trunk(time)), time => 1 - 0.5f * Scalar.SmoothStep(MathF.Abs(time - moment) / 0.4f));

        Trunk Bent(Trunk upright) =>
            upright with { Torso = upright.Torso + Vector3.UnitX * bend, Head = upright.Head + Vector3.UnitX * nod };
    }

    void Kick()
    {
        if (clip.Style == Style.Volley)
        {
            Volley();
            return;
        }

        var (power, leanBack) = clip.Style switch
        {
            Style.SideFoot => (0.35f, -4f),
            Style.Drive => (0.7f, 0f),
            Style.Loft => (0.9f, 14f),
            _ => (1f, 2f),
        };
        // The standing foot goes 0.28 to the left of the ball and 0.2 behind it; Y is set to 0
        // because ByBall measures from the ball's centre, not from the ground.
        gait.Plant(Side.Left, touch, ByBall(-0.28f, 0, -0.2f) with { Y = 0 }, aim * 0.7f);
        var contact = clip.Style == Style.SideFoot ? InsideOfFoot : Instep(50);
        // Power scales the backswing and follow-through but not the contact. Before the kick the
        // foot is 0.92 behind the ball at power 1, but only 0.725 for a side-foot at 0.35.
        RightLeg(touch, shortest: 0.32f,
            (-0.42f, new Foot(ByBall(0.1f, 0.08f + 0.46f * power, -0.62f - 0.3f * power), 45 * power, contact.Yaw * 0.6f)),
            (0, contact),
            (0.42f, new Foot(ByBall(-0.16f * power, 0.08f + (0.42f + leanBack * 0.012f) * power, 0.12f + 0.2f * power),
                contact.Pitch * 0.7f, contact.Yaw - 15 * power)));
        Strike(touch, power, leanBack);
    }

    /// <summary>The body's share of a kick: it opens with the far arm flung wide, then folds across the kicking leg.</summary>
    void Strike(float moment, float power, float leanBack)
    {
        float facing = aim * 0.5f;
        // Hips and chest turn against each other and then swap. With an aim of 20 and power 1 the
        // hips' yaw goes from 36 through 14 to -12, while the torso goes from -34 through -4 to
        // 36. The first key lies 0.14 s before the moment, so the moment must come later than that
        // in the clip.
        UpperBody(MathF.Max(moment - 0.4f, 0), moment + 0.42f,
            (moment - 0.14f,
                Body(0.92f, new(6 - leanBack * 0.5f, facing + 26 * power, 6 * power), new(-4 * power, -34 * power, 0),
                    new(28, 6, -4)),
                new Arm(30 + 50 * power, 25 + 45 * power, 0.93f), new Arm(-12 * power, 18, 0.9f)),
            (moment,
                Body(0.87f, new(-6 * power - leanBack, facing + 4, 11 * power), new(18, -4, -3), new(26 + leanBack * 0.5f, 0, -6),
                    z: 0.1f),
                new Arm(25 + 30 * power, 25 + 38 * power, 0.92f), new Arm(-14 * power, 22, 0.9f)),
            (moment + 0.16f,
                Body(0.92f + 0.04f * power, new(-10 * power - leanBack, facing - 22 * power, 6 * power),
                    new(14 + 12 * power, 36 * power, 0), new(-4, -10, -4), z: 0.08f),
                new Arm(25 + 45 * power, 20 - 30 * power, 0.85f), new Arm(-35 * power, 32, 0.92f)));
    }

    void Volley()
    {
        // The foot is planted near the body's own middle instead of beside the ball. The aim turns
        // only this foot; the swing and the body are the same for every direction.
        gait.Plant(Side.Left, touch, new Vector3(-0.08f, 0, 0.08f), aim * 0.5f);
        RightLeg(touch, shortest: 0.36f,
            (-0.45f, Foot.Loose(0.52f, 0.62f, -0.3f, 50, 45)),
            (0, new Foot(ball + new Vector3(0.02f, 0.02f, -0.17f), 55, 10)),
            (0.4f, Foot.Loose(-0.08f, 0.78f, 0.75f, 40, -25)));
        UpperBody(touch - 0.45f, touch + 0.48f,
            (touch - 0.17f, Body(0.9f, new(4, 38, 20), new(4, -30, 8), new(12, 8, -20), x: -0.04f),
                new Arm(85, 55, 0.95f), new Arm(-10, 45, 0.9f)),
            (touch, Body(0.9f, new(-12, 6, 28), new(18, 0, 6), new(16, 22, -24), z: 0.05f),
                new Arm(30, 65, 0.95f), new Arm(5, 50, 0.85f)),
            (touch + 0.17f, Body(0.92f, new(-14, -30, 16), new(22, 30, 0), new(0, 5, -12)),
                new Arm(50, 10, 0.85f), new Arm(-25, 50, 0.92f)));
    }

    void Control()
    {
        // A control needs a touch in its clip; without one this line throws.
        if (clip.Touch!.Limb == Limb.Chest)
        {
            ChestDown();
            return;
        }

        // The foot goes out to meet the ball and gives with it.
        var cushion = new Foot(ball + new Vector3(-0.04f, 0.03f, -0.15f), -8, 55);
        // The foot waits 6 cm higher and 5 cm further forward, then sinks back to this pose by the
        // touch, which takes the pace off the ball.
        RightLeg(touch, shortest: 0.25f,
            (-0.3f, cushion with { Ankle = cushion.Ankle + new Vector3(0, 0.06f, 0.05f), Yaw = 45 }),
            (0, cushion));
        // How far the ball is beyond easy reach on the right, 0 if it is nearer. A ball at x 0.65
        // gives 0.5: the hips sink from 0.89 to 0.78 and the left arm spreads from 34 to 54
        // degrees as a counterweight.
        float stretch = MathF.Max(ball.X - 0.15f, 0);
        UpperBody(touch - 0.4f, touch + 0.3f,
            (touch, Body(0.89f - 0.22f * stretch, new(6, 14, 4 + 14 * stretch), new(14, -12, -3), new(24, 30 * stretch, 0),
                x: 0.1f * stretch - 0.04f),
                new Arm(32, 34 + 40 * stretch, 0.88f), new Arm(8, 30, 0.9f)));
    }

    void ChestDown()
    {
        var arched = Body(0.9f, new(-8, 0, 0), new(-20, 0, 0), new(34, 0, 0));
        // The whole trunk is shifted so that a point on the front of the chest meets the ball. The
        // angles stay as posed, so the hip height follows from the ball.
        arched = arched.Moved(ball - arched.FromChest(new Vector3(0, 0.07f, 0.22f)));
        Arm wide = new(30, 52, 0.76f);
        UpperBody(touch - 0.45f, end + 0.1f,
            (touch - 0.2f, Body(0.9f, new(0, 0, 0), new(-6, 0, 0), new(-16, 0, 0)), new Arm(30, 34, 0.8f), new Arm(30, 34, 0.8f)),
            (touch, arched, wide, wide),
            (touch + 0.22f, Body(0.89f, new(6, 0, 0), new(14, 0, 0), new(24, 0, 0)), Balancing, Balancing));
    }
}
