namespace Korva.Client.Match.View;

/// <summary>
/// What the side camera follows: the middle of the play, of the ball and the men near it. An upright window shows little of
/// the pitch's length, so this keeps ahead of the ball, and near a goal it leans that way and draws back until both are in
/// the picture. A wider window has room for both sooner: it leans and draws back the less, and keeps the play in the middle
/// of its height.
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

    /// <summary>
    /// Ball and goal fit in an upright 9:16 picture up to this many metres apart; each further one costs a step back. A wider
    /// picture fits them as much further apart as it is wider.
    /// </summary>
    const float FittingGap = 9;

    /// <summary>The tangent of half the upright lens across: the width that the leans above are set for.</summary>
    static readonly float UprightWidth = MathF.Tan(53f / 2 * Scalar.DegreesToRadians) * AspectLens.UprightAspect;

    /// <summary>In metres from the ball: the footballers in its play, who count the less the further off they are; and their middle's height.</summary>
    const float InPlay = 10, Waist = 1;

    /// <summary>In metres: a ball that is this much further on from one frame to the next has been put down there.</summary>
    const float PutDown = 10;

    /// <summary>A ball that has gone further is still in the picture, or out of play.</summary>
    static readonly Vector3 Reach = new(Engine.Field.halfWidth - 2, 0, Engine.Field.halfLength - 3.5f);

    public BallModel? Ball;

    /// <summary>The camera that shows the play, whose picture's width sets how far to lean.</summary>
    public Camera? Camera;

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
        var wanted = PlayAround(spot) + TowardsGoal(spot, MathF.Min(gap, GoalNearBy), Room) * threat + Vector3.Forward * lead * (lead * spot.Z > 0 ? 1 - threat : 1);
        shift = Damping.Smooth(shift, wanted, ref shiftVelocity, SteadyingTime, float.MaxValue, Time.Delta);
        Transform.Position = (spot + shift) with { Z = Scalar.Clamp(spot.Z + shift.Z, -Reach.Z, Reach.Z) };
    }

    /// <summary>From the ball to the middle of its play: of the ball and the men near it.</summary>
    static Vector3 PlayAround(Vector3 ball)
    {
        if (MatchHub.GetInstance() is not { } hub)
            return Vector3.Zero;
        var (sum, weight) = (Vector3.Zero, 1f);
        for (int id = 0; id < Constants.PlayersOnCourtBothTeam; id++)
        {
            if (hub.GetPlayerTransform(id) is not { } man)
                continue;
            var middle = man.Position with { Y = Waist };
            float nearness = 1 - Vector3.Distance(middle with { Y = 0 }, ball with { Y = 0 }) / InPlay;
            if (nearness > 0)
                (sum, weight) = (sum + nearness * (middle - ball), weight + nearness);
        }
        return sum / weight;
    }

    /// <summary>How many times wider than the upright picture the camera's is, in the same lens's terms.</summary>
    float Room => Camera.IsAlive() ? MathF.Max(MathF.Tan(Camera.FieldOfView * Scalar.DegreesToRadians / 2) * Camera.Aspect / UprightWidth, 1) : 1;

    /// <summary>
    /// Leaning across, to the goal's side of the pitch, lifts the play in the picture. A picture with room to the sides is
    /// short, and would lift the play out of the middle before it showed the goal: it leans the less, and one twice as wide
    /// as the upright picture not at all.
    /// </summary>
    Vector3 TowardsGoal(Vector3 spot, float gap, float room) =>
        new Vector3(-MathF.Max(spot.X, 0) * LeanAcross * MathF.Max(2 - room, 0), 0, MathF.CopySign(gap * LeanAlong, spot.Z))
        + StepBack * MathF.Max(gap - FittingGap * room, 0);
}
