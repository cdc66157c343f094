namespace Korva.Client.Match.View;

/// <summary>
/// What the side camera follows. An upright window shows little of the pitch's length, so this keeps ahead of the ball,
/// and near a goal it leans that way and draws back until both are in the picture.
/// </summary>
public sealed class PlayFocus : Component
{
    const float LeadTime = 0.3f, LongestLead = 7, SteadyingTime = 0.35f;

    /// <summary>In metres from a goal line: the goal begins to count at the first, and counts fully from the second on.</summary>
    const float GoalFarOff = 34, GoalNearBy = 20;

    /// <summary>Of the way from the ball to the goal, across and along the pitch.</summary>
    static readonly Vector3 Lean = new(0.4f, 0, 0.55f);

    /// <summary>Ball and goal fit in the picture up to this many metres apart; each further one costs a step back.</summary>
    const float FittingGap = 10;

    /// <summary>A ball that has gone out is followed no further.</summary>
    static readonly Vector3 Reach = new(Engine.Field.halfWidth - 2, 0, Engine.Field.halfLength - 1);

    public BallModel? Ball;

    /// <summary>One step back along the camera's line of sight.</summary>
    public Vector3 StepBack;

    Vector3 shift, shiftVelocity;

    protected override void OnUpdate()
    {
        if (!Ball.IsAlive())
            return;
        var spot = Vector3.Clamp(Ball.Position, -Reach, Reach);
        var lead = new Vector3(0, 0, Ball.Velocity.Z * LeadTime).LimitedTo(LongestLead);
        shift = Damping.Smooth(shift, lead + TowardsGoal(spot), ref shiftVelocity, SteadyingTime, float.MaxValue, Time.Delta);
        Transform.Position = (spot + shift) with { Z = Scalar.Clamp(spot.Z + shift.Z, -Reach.Z, Reach.Z) };
    }

    Vector3 TowardsGoal(Vector3 spot)
    {
        float gap = Engine.Field.halfLength - MathF.Abs(spot.Z);
        float weight = Scalar.SmoothStep(Scalar.Fraction(GoalFarOff, GoalNearBy, gap));
        var toGoal = new Vector3(-spot.X, 0, MathF.CopySign(MathF.Min(gap, GoalNearBy), spot.Z));
        return (toGoal * Lean + StepBack * MathF.Max(MathF.Abs(toGoal.Z) - FittingGap, 0)) * weight;
    }
}
