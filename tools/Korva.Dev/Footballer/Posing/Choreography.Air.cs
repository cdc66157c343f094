/*
 * Poses the header, the jump, the celebration and the wait before the kick-off. Header, Jump and
 * Celebrate describe only the body in flight; Leap adds crouch, landing and feet around it. Each
 * step lays a new layer over the motion so far in the trunk, arm and foot channels, so arms that
 * are to override the leap must be set after it.
 */
using System.Numerics;
using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

// Leaving the ground.
sealed partial class Choreography
{
    /// <summary>The ball's centre on the forehead, from the head's joint.</summary>
    static readonly Vector3 Forehead = new(0, 0.13f, 0.18f);

    /// <summary>
    /// A negative spread brings the palms in across the body, in front of it.
    /// </summary>
    static readonly Arm Guarding = new(24, -19, 0.92f);

    void Header()
    {
        // The hip height of 0 is only a start: the posed trunk is then shifted as a whole until
        // the forehead meets the ball, and the resulting hip height tells Leap how high to spring.
        var strike = Body(0, new(4, aim * 0.4f, 0), new(12, aim * 0.4f, 0), new(4, aim * 0.3f, 0));
        strike = strike.Moved(ball - strike.FromHead(Forehead));
        var arched = new Trunk(strike.Hips + new Vector3(0, -0.07f, 0.06f), new(-6, 0, 0), new(-22, -aim * 0.3f, 0), new(-6, 0, 0));
        // The hips return to the height they had in the arched pose, so they rise and fall evenly
        // around the touch.
        var nodded = strike with { Hips = strike.Hips with { Y = arched.Hips.Y }, Torso = strike.Torso + new Vector3(14, 0, 0) };
        Leap(touch, strike.Hips.Y,
            (touch - 0.13f, arched, new Arm(105, 42, 0.75f), new Arm(95, 48, 0.75f)),
            (touch, strike, new Arm(25, 55, 0.7f), new Arm(20, 58, 0.7f)),
            (touch + 0.12f, nodded, Balancing, Balancing));
    }

    void Jump()
    {
        bool inWall = clip.Style == Style.Wall;
        float top = inWall ? 0.33f : 0.65f;
        var (left, right) = inWall ? (Guarding, Guarding) : (new Arm(70, 45, 0.7f), new Arm(45, 55, 0.75f));
        Leap(top, 1.3f, (top, Body(1.3f, default, new(inWall ? 10 : -6, 0, 0), new(inWall ? 18 : -18, 0, 0)), left, right));
        // Covers the arm swing that Leap has just laid down for crouch and landing, from the first
        // moment to the last.
        if (inWall)
            HoldArms(Guarding, Guarding, 0, end);
    }

    /// <summary>A crouch, a spring that is highest at <paramref name="top"/>, and a soft landing.</summary>
    void Leap(float top, float height, params (float Time, Trunk Trunk, Arm Left, Arm Right)[] inFlight)
    {
        float rise = height - Skeleton.Joint(Bone.Hips).Y;
        // Time from take-off to the top, as on a parabola: a rise of 0.24 m gives the root of
        // 0.04, so 0.2 s. It is kept between 0.16 s and 60 percent of the run-up. Math.Clamp
        // throws if the upper bound is the smaller one, so top must be at least about 0.27 s.
        float flight = Math.Clamp(MathF.Sqrt(MathF.Max(rise, 0) / 6), 0.16f, top * 0.6f);
        // The crouch comes 0.12 s before take-off, or half-way to it if that is later: for a
        // take-off at 0.2 s, at 0.1 s rather than 0.08. This keeps its key after the start of the
        // clip.
        float takesOff = top - flight, lands = top + flight, crouches = MathF.Max(takesOff - 0.12f, takesOff / 2);
        Arm back = new(-25, 16, 0.9f), low = new(25, 28, 0.88f);
        UpperBody(MathF.Max(crouches - 0.25f, 0), MathF.Max(end, lands + 0.3f),
        [
            (crouches, Body(0.78f, new(20, 0, 0), new(8, 0, 0), new(-36, 0, 0), z: -0.06f), back, back),
            .. inFlight,
            (lands + 0.09f, Body(0.81f, new(16, 0, 0), new(8, 0, 0), new(-14, 0, 0), z: -0.05f), low, low),
        ]);
        // Read after UpperBody, so this is where the hips are in flight. The feet hang behind that
        // point and are raised by the same rise as the hips.
        float below = trunk[top].Hips.Z;
        leftFoot.Through(takesOff - 0.04f, lands + 0.02f, (top, Foot.Loose(-0.13f, rise + 0.2f, below - 0.12f, 40)));
        rightFoot.Through(takesOff - 0.04f, lands + 0.02f, (top, Foot.Loose(0.14f, rise + 0.32f, below - 0.28f, 40)));
    }

    void HoldArms(Arm left, Arm right, float from, float to)
    {
        var weight = Envelope(from, to);
        leftArm.Toward(_ => left, weight);
        rightArm.Toward(_ => right, weight);
    }

    /// <summary>1 between two moments, easing from and to 0 outside them.</summary>
    static Func<float, float> Envelope(float from, float to, float ease = 0.25f) =>
        Channel<float>.Spline((from - ease, 0), (from, 1), (to + 0.001f, 1), (to + ease, 0));

    void Gesture()
    {
        switch (clip.Style)
        {
            case Style.Wall:
                HoldArms(Guarding, Guarding, 0, path.Length);
                break;
            case Style.Celebrate:
                Celebrate();
                break;
            default:
                WaitOnTheBall();
                break;
        }
    }

    void Celebrate()
    {
        Arm up = new(168, 24, 0.98f), pumped = new(140, 42, 0.62f);
        Leap(end / 2, 1.22f, (end / 2, Body(1.22f, default, new(-12, 0, 0), new(-16, 0, 0)), up, up));
        // At weight 1 throughout, the fists replace Leap's arms completely. A spline holds its end
        // values outside its keys, so the arms are also up before the start and after the end.
        var fists = Channel<Arm>.Spline((0, up), (end * 0.22f, pumped), (end / 2, up), (end * 0.78f, pumped), (end, up));
        leftArm.Toward(fists, _ => 1);
        rightArm.Toward(fists, _ => 1);
    }

    /// <summary>Before the kick-off: hands on hips, a foot on the ball, a look to either side.</summary>
    void WaitOnTheBall()
    {
        Arm onHip = new(6, -2, 0.7f);
        var raised = Foot.Loose(0.08f, 0.3f, 0.16f, 0);
        HoldArms(onHip, onHip, 0.5f, end - 0.6f);
        // Two equal keys hold the foot still on the ball from 0.7 s to the touch. Keys must be in
        // order of time, so the touch has to come after 0.7 s; for the trunk's keys below, the
        // clip has to last longer than 3 s.
        rightFoot.Through(0.2f, end + 0.1f, (0.45f, raised), (0.7f, Sole), (touch, Sole), (touch + 0.13f, raised));
        trunk.Through(0, end,
            (0.7f, Body(0.945f, head: new(22, 0, 0), x: -0.07f)),
            (1.4f, Body(0.945f, torso: new(0, -10, 0), head: new(0, -42, 0), x: -0.08f)),
            (2.3f, Body(0.945f, torso: new(0, 10, 0), head: new(0, 42, 0), x: -0.08f)),
            (3, Body(0.94f, torso: new(6, 0, 0), head: new(22, 0, 0), x: -0.07f)));
    }
}
