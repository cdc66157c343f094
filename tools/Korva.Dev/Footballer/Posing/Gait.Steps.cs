using System.Numerics;
using Korva.Dev.Clips;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

// Each step is a spot on the ground, so a planted foot cannot slide whatever the root does.
sealed partial class Gait
{
    /// <summary>The most ground that passes under a planted foot.</summary>
    const float LongestStance = 0.78f;

    /// <summary>How high a swinging foot rises, by speed.</summary>
    static readonly Profile Lift = new((0, 0), (0.3f, 0.045f), (1.5f, 0.08f), (3, 0.2f), (5, 0.34f), (7, 0.44f), (10, 0.52f));

    readonly List<Step> leftSteps, rightSteps;

    sealed record Step(float Lands, float Lifts, Vector3 Spot, float Yaw);

    public Foot Foot(Side side, float time)
    {
        var (step, next) = StepsAround(side, time);
        return time <= step.Lifts ? Planted(step, time) : Swinging(step, next, time);
    }

    /// <summary>When the foot leaves the ground and lands again, for the swing under way or next to come.</summary>
    public (float Lifts, float Lands) Swing(Side side, float time)
    {
        var (step, next) = StepsAround(side, time);
        return (step.Lifts, next.Lands);
    }

    /// <summary>Moves the step on which a foot stands at a moment to a spot, given from the root at that moment.</summary>
    public void Plant(Side side, float time, Vector3 spot, float yaw)
    {
        var steps = Steps(side);
        int index = steps.FindLastIndex(step => step.Lands <= time);
        var step = steps[index];

        // The spot lies ahead of a usual step, so on the run he lands on it later.
        float lands = MathF.Max(step.Lands, time - 0.2f / MathF.Max(path.Velocity(time).Length(), 0.5f));
        steps[index] = new(lands, step.Lifts, path.ToGround(time, spot), path.Yaw(time) + yaw);
    }

    List<Step> Steps(Side side) => side == Side.Left ? leftSteps : rightSteps;

    (Step, Step) StepsAround(Side side, float time)
    {
        var steps = Steps(side);
        int index = Math.Clamp(steps.FindLastIndex(step => step.Lands <= time), 0, steps.Count - 2);
        return (steps[index], steps[index + 1]);
    }

    List<Step> PlanSteps(Side side)
    {
        var steps = new List<Step>();
        for (float cycle = MathF.Floor(cycles[0]) + (side == Side.Left ? 0 : 0.5f); cycle < cycles[^1] + 1; cycle++)
        {
            float time = TimeOf(cycle), period = TimeOf(cycle + 0.5f) - TimeOf(cycle - 0.5f);
            var velocity = path.Velocity(time);
            float speed = velocity.Length(), settled = 1 - Sprinting[speed], hips = HipYaw(velocity);
            float share = MathF.Min(0.6f, LongestStance / (speed * period + 0.01f));

            // Shuffling sideways he keeps his feet apart, so that they never cross.
            var sidelong = Quaternion.FromEuler(0, -hips, 0) * velocity;
            float width = float.Lerp(0.07f, carriage.Width, settled * (1 - 0.3f * MathF.Min(speed, 1)));
            width = MathF.Max(width, MathF.Min(0.07f + MathF.Abs(sidelong.X) * period * 0.22f, 0.3f));
            var beside = Quaternion.FromEuler(0, hips, 0) * new Vector3(width * (int)side, 0, -0.03f);
            var spot = beside - velocity.LimitedTo(5) * 0.016f;
            float toesOut = (int)side * float.Lerp(3, 10, settled);
            steps.Add(new(TimeOf(cycle - share / 2), TimeOf(cycle + share / 2), path.ToGround(time, spot),
                path.Yaw(time) + hips + toesOut));
        }
        return steps;
    }

    /// <summary>The heel peels off as the foot falls behind; the ball of the foot stays put.</summary>
    Foot Planted(Step step, float time)
    {
        var spot = path.FromGround(time, step.Spot);
        float yaw = step.Yaw - path.Yaw(time);
        var toes = Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, 0, Skeleton.FootLength);
        float pitch = 52 * Scalar.Fraction(0.12f, 0.5f, -Vector3.Dot(spot, toes.Normalized));
        var ankle = Quaternion.FromEuler(pitch, yaw, 0) * new Vector3(0, Footballer.Foot.AnkleHeight, -Skeleton.FootLength);
        return new Foot(spot + toes + ankle, pitch, yaw, 1);
    }

    Foot Swinging(Step from, Step to, float time)
    {
        float length = to.Lands - from.Lifts, t = (time - from.Lifts) / length;
        var (start, end) = (Planted(from, from.Lifts), Planted(to, to.Lands));

        // It trails on behind him at first, and reaches out and paws back before it lands.
        var leaving = (-path.Velocity(from.Lifts) * length).LimitedTo(2.1f);
        var arriving = (-path.Velocity(to.Lands) * length).LimitedTo(1.3f);
        var ankle = new Vector3(
            Channel<float>.Hermite(start.Ankle.X, leaving.X, end.Ankle.X, arriving.X, t),
            float.Lerp(start.Ankle.Y, end.Ankle.Y, t),
            Channel<float>.Hermite(start.Ankle.Z, leaving.Z, end.Ankle.Z, arriving.Z, t));

        float pace = Vector3.Distance(from.Spot, to.Spot) / (to.Lands - from.Lands) + MathF.Abs(to.Yaw - from.Yaw) / 100;
        var velocity = path.Velocity(time);
        float ahead = velocity == Vector3.Zero ? 1 : float.Lerp(0.6f, 1, Scalar.Clamp01(velocity.Normalized.Z + 0.4f));
        float rise = Lift[pace] * ahead * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
        float airborne = Scalar.SmoothStep(MathF.Min(t, 1 - t) / 0.2f) * Scalar.Fraction(0.3f, 2.5f, pace);
        float pitch = float.Lerp(float.Lerp(start.Pitch, end.Pitch, Scalar.SmoothStep(t * 1.5f)), 30 - 38 * t, airborne);
        return new Foot(ankle + Vector3.Up * rise, pitch, float.Lerp(start.Yaw, end.Yaw, t), 1 - airborne);
    }
}
