using System.Numerics;
using Korva.Client.Match.View;
using Korva.Dev.Clips;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>Walking and running along a root path. The left foot is under him at whole cycles, the right at halves.</summary>
sealed partial class Gait
{
    /// <summary>Seconds planned before and after the clip, so that it starts and ends in mid-stride.</summary>
    const float Margin = 2.5f;
    const float Tick = 0.02f;

    // By speed.
    static readonly Profile Running = new((1, 0), (2.6f, 1));
    static readonly Profile Sprinting = new((2.5f, 0), (5, 1));
    static readonly Profile Lean = new((0, 0), (1.5f, 4), (3, 8), (7, 14), (10, 17));
    static readonly Profile ArmSwing = new((0, 0), (1.5f, 18), (3, 28), (5, 40), (9, 55));

    /// <summary>By the bearing of the run: the hips open toward it, or away when he goes backwards.</summary>
    static readonly Profile HipTurn = new((0, 0), (45, 36), (90, 66), (135, -32), (180, 0));

    readonly RootPath path;
    readonly Carriage carriage;
    readonly float[] cycles;

    /// <param name="anchor">A moment, and how far into the cycle he is then.</param>
    /// <param name="tempo">Below 1 for longer, slower strides.</param>
    public Gait(RootPath path, Carriage carriage, (float Time, float Cycle) anchor = default, float tempo = 1)
    {
        (this.path, this.carriage) = (path, carriage);
        cycles = new float[(int)((path.Length + 2 * Margin) / Tick)];
        for (int i = 1; i < cycles.Length; i++)
        {
            float time = (i - 0.5f) * Tick - Margin;
            float pivoting = MathF.Min(MathF.Abs(path.TurnRate(time)) / 300, 1.2f);
            cycles[i] = cycles[i - 1] + (Stride.Cadence(path.Velocity(time)) * tempo + pivoting) * Tick;
        }
        float shift = anchor.Cycle - Cycle(anchor.Time);
        cycles = [.. cycles.Select(cycle => cycle + shift)];
        (leftSteps, rightSteps) = (PlanSteps(Side.Left), PlanSteps(Side.Right));
    }

    public Trunk Trunk(float time)
    {
        var (velocity, push) = (path.Velocity(time), path.Acceleration(time).LimitedTo(9));
        float speed = velocity.Length(), running = Running[speed], settled = 1 - Sprinting[speed];
        float angle = Cycle(time) * MathF.Tau, moving = MathF.Min(speed / 1.5f, 1);

        // A walker is highest over his foot, a runner lowest.
        float bob = float.Lerp(0.008f * moving + carriage.Bounce * (1 - moving), -0.03f, running) * MathF.Cos(2 * angle);
        float height = Skeleton.Joint(Bone.Hips).Y - carriage.Crouch * settled - 0.012f * moving - 0.035f * running + bob;
        var tilt = velocity.Normalized * Lean[speed] * (velocity.Z < 0 ? 0.2f : 1) + push * 1.5f;
        float lean = carriage.Lean * settled, hips = HipYaw(velocity);
        var along = Quaternion.FromEuler(0, -hips, 0) * tilt;
        float twist = -MathF.Sin(angle) * ArmSwing[speed] * 0.2f;

        var pelvis = new Vector3(lean * 0.6f + along.Z * 0.7f, hips + twist, -along.X * 0.8f);
        var torso = new Vector3(lean * 0.4f + along.Z * 0.3f, -hips * 0.55f - twist * 2.3f, 0);
        var head = new Vector3(3 - (pelvis.X + torso.X) * 0.75f, -pelvis.Y - torso.Y, -pelvis.Z * 0.6f);
        var sway = new Vector3(-0.014f * (1 - running) * MathF.Cos(angle), height, -carriage.Crouch * settled * 0.6f);
        return new Trunk(sway + push * 0.006f, pelvis, torso, head);
    }

    public Arm Arm(Side side, float time)
    {
        var velocity = path.Velocity(time);
        float speed = velocity.Length();
        float forward = -MathF.Sin(Cycle(time) * MathF.Tau) * (int)side;
        float pumping = MathF.Max(Running[speed] * (1 - carriage.Crouch * 5), Sprinting[speed]);
        float swing = forward * ArmSwing[speed] * float.Lerp(0.45f, 1, MathF.Max(pumping, 1 - carriage.Crouch * 8));
        float balance = MathF.Min(MathF.Abs(path.TurnRate(time)) / 15, 24);
        return new Arm(
            float.Lerp(carriage.Arms.Swing, 36, pumping) + swing * (velocity.Z < -0.1f ? -0.6f : 1),
            float.Lerp(carriage.Arms.Spread, 7 - 11 * forward, pumping) + balance,
            float.Lerp(carriage.Arms.Stretch, 0.68f - 0.08f * forward, pumping));
    }

    float HipYaw(Vector3 velocity)
    {
        float bearing = Stride.Bearing(velocity);

        // The lower he crouches, the longer he shuffles square before he turns and runs.
        float opened = Scalar.Fraction(1 + carriage.Crouch * 10, 3 + carriage.Crouch * 12, velocity.Length());
        return HipTurn[MathF.Abs(bearing)] * MathF.Sign(bearing) * opened;
    }

    float Cycle(float time)
    {
        float at = (time + Margin) / Tick;
        int index = Math.Clamp((int)at, 0, cycles.Length - 2);
        return float.Lerp(cycles[index], cycles[index + 1], at - index);
    }

    float TimeOf(float cycle)
    {
        int found = Array.BinarySearch(cycles, cycle);
        int index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, cycles.Length - 2);
        return (index + (cycle - cycles[index]) / (cycles[index + 1] - cycles[index])) * Tick - Margin;
    }
}
