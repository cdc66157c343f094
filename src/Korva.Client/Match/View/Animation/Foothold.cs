using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Keeps a planted foot on its spot while the body turns over it, which no blend of straight strides can do.</summary>
sealed class Foothold(Limb limb)
{
    /// <summary>Metres: how low a sole is when it bears weight, and how far the leg gives before the foot is dragged.</summary>
    const float Planted = 0.015f, LongestHold = 0.24f;

    /// <summary>Metres a second at which the foot returns to its pose, on the ground and off it.</summary>
    const float Creep = 0.15f, Recovery = 2.5f;

    static readonly Vector3 BallOfFoot = new(0, -0.08f, 0.14f);

    Vector3 lastSpot, hold;

    /// <param name="isStriding">False while a clip places the feet itself, or he has just been set down somewhere else.</param>
    public void Keep(Animator animator, bool isStriding)
    {
        if (animator.TipOf(limb) is not { } foot)
            return;

        var spot = foot.PointToWorld(BallOfFoot);
        bool isPlanted = isStriding && spot.Y < Planted && lastSpot.Y < Planted;
        if (isPlanted)
            hold = (hold + (lastSpot - spot) with { Y = 0 }).LimitedTo(LongestHold);
        (lastSpot, hold) = (spot, hold.StepTowards(Vector3.Zero, (isPlanted ? Creep : Recovery) * Time.Delta));
        if (hold == Vector3.Zero)
            return;

        var sole = foot.Rotation;
        animator.Reach(limb, foot.Position + hold, 1);
        foot.Rotation = sole;
    }
}
