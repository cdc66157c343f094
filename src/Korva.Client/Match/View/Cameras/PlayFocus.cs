namespace Korva.Client.Match.View;

/// <summary>
/// What the side camera follows. An upright window shows little of the pitch's length, so this keeps ahead of the ball,
/// and near a goal it leans that way and draws back until both are in the picture.
/// </summary>
public sealed class PlayFocus : Component
{
    const float LeadTime = 0.36f, LongestLead = 8, SteadyingTime = 0.25f;

    /// <summary>In metres from a goal line: the goal begins to count at the first, and counts fully from the second on.</summary>
    const float GoalFarOff = 36, GoalNearBy = 22;

    /// <summary>The same from the pitch's middle, for the wing below the camera, where there is no room to draw back.</summary>
    const float NearWing = -32, NearChannel = -16;

    /// <summary>Of the way from the ball to the goal.</summary>
    const float LeanAlong = 0.5f, LeanAcross = 0.55f;

    /// <summary>Ball and goal fit in the picture up to this many metres apart; each further one costs a step back.</summary>
    const float FittingGap = 9;

    /// <summary>In metres: a ball that is this much further on from one frame to the next has been put down there.</summary>
    const float PutDown = 10;

    /// <summary>A ball that has gone further is still in the picture, or out of play.</summary>
    static readonly Vector3 Reach = new(Engine.Field.halfWidth - 2, 0, Engine.Field.halfLength - 3.5f);

    public BallModel? Ball;

    /// <summary>One step back along the camera's line of sight.</summary>
    public Vector3 StepBack;

    Vector3 shift, shiftVelocity, lastSpot;

    protected override void OnUpdate()
    {
        if (!Ball.IsAlive())
            return;
        var spot = Vector3.Clamp(Ball.Position, -Reach, Reach);

        // A ball put down for a restart takes no lean with it from where it was.
        if (Vector3.Distance(spot, lastSpot) > PutDown)
            shift = shiftVelocity = Vector3.Zero;
        lastSpot = spot;
        float gap = Engine.Field.halfLength - MathF.Abs(spot.Z);
        float threat = Scalar.SmoothStep(Scalar.Fraction(GoalFarOff, GoalNearBy, gap)) * Scalar.Fraction(NearWing, NearChannel, spot.X);

        // Towards the goal, the lean is lead enough.
        float lead = Scalar.Clamp(Ball.Velocity.Z * LeadTime, -LongestLead, LongestLead);
        var wanted = TowardsGoal(spot, MathF.Min(gap, GoalNearBy)) * threat + Vector3.Forward * lead * (lead * spot.Z > 0 ? 1 - threat : 1);
        shift = Damping.Smooth(shift, wanted, ref shiftVelocity, SteadyingTime, float.MaxValue, Time.Delta);
        Transform.Position = (spot + shift) with { Z = Scalar.Clamp(spot.Z + shift.Z, -Reach.Z, Reach.Z) };
    }

    Vector3 TowardsGoal(Vector3 spot, float gap) =>
        new Vector3(-MathF.Max(spot.X, 0) * LeanAcross, 0, MathF.CopySign(gap * LeanAlong, spot.Z))
        + StepBack * MathF.Max(gap - FittingGap, 0);
}
