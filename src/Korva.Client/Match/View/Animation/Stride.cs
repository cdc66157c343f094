using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>
/// Tells a footballer's animator how he really moves over the ground. All standing and running states share its cycle,
/// so his legs keep their rhythm from clip to clip, match his speed, and come to rest when he does.
/// </summary>
public sealed class Stride : Component, IPoseListener
{
    public const string SpeedParameter = "Speed", BearingParameter = "Bearing", CycleParameter = "Cycle";

    /// <summary>Metres a second. Anything faster is a jump to a restart.</summary>
    const float FastestRun = 16;

    const float SlowestWalk = 0.6f;
    const float SmoothingSeconds = 0.04f;

    readonly Foothold leftFoot = new(Limb.LeftFoot), rightFoot = new(Limb.RightFoot);

    Animator? animator;
    Vector3 lastPosition, velocity;
    float cycle;

    /// <summary>Cycles of two steps a second, for a velocity in his own space. Steps are shorter sideways and backwards.</summary>
    public static float Cadence(Vector3 velocity)
    {
        float speed = velocity.Length();
        float forwards = speed < SlowestWalk ? Scalar.Mix(0.5f, 0.955f, speed / SlowestWalk) : 0.88f + 0.125f * speed;
        float bearing = MathF.Abs(Bearing(velocity));
        float hurry = bearing < 90 ? Scalar.Mix(0, 0.65f, bearing / 90) : Scalar.Mix(0.65f, 0.4f, bearing / 90 - 1);
        return forwards * (1 + hurry * MathF.Min(speed / SlowestWalk, 1));
    }

    /// <summary>Degrees to the right of his facing.</summary>
    public static float Bearing(Vector3 velocity) => MathF.Atan2(velocity.X, velocity.Z) * Scalar.RadiansToDegrees;

    void IPoseListener.OnPosed()
    {
        bool isStriding = animator!.Newest()?.State.TimeParameter == CycleParameter
            && Vector3.Distance(Transform.Position, lastPosition) <= FastestRun * Time.Delta;
        leftFoot.Keep(animator, isStriding);
        rightFoot.Keep(animator, isStriding);
    }

    // Each starts somewhere else in the cycle, or a standing team would sway as one.
    protected override void OnEnable()
    {
        animator = Object.Get<Animator>();
        (lastPosition, velocity) = (Transform.Position, Vector3.Zero);
        cycle = Animator.Hash(Name) % 97 / 97f;
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0 || animator?.Graph is null)
            return;

        var moved = (Transform.Position - lastPosition) with { Y = 0 } / (Time.Delta * Transform.LocalScale.Y);
        lastPosition = Transform.Position;
        float kept = MathF.Exp(-Time.Delta / SmoothingSeconds);
        velocity = moved.Length() > FastestRun ? Vector3.Zero : Vector3.Mix(moved, velocity, kept);

        var own = Transform.Rotation.Inverted * velocity;
        cycle = Scalar.Wrap(cycle + Cadence(own) * Time.Delta, 1);
        animator.Set(SpeedParameter, own.Length());
        animator.Set(BearingParameter, Bearing(own));
        animator.Set(CycleParameter, cycle);
    }
}
