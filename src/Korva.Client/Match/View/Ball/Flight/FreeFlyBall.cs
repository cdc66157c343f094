using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>The speed of a loose ball, and how the grass, the net and the boards change it.</summary>
public struct FreeFlyBall
{
    /// <summary>A ball that reaches the ground with no more vertical speed than this rolls.</summary>
    public const float DROP_TO_ROLL_SPEED_THRESHOLD = 0.98f;

    /// <summary>Neither the air nor a bounce slows a ball any further.</summary>
    public const float HORIZIONTAL_MIN_SPEED_DROP = 0.5f;

    const float GroundBounceKept = 0.6f;

    /// <summary>With this speed the air stops a ball within 0.1 m.</summary>
    const float DeadenedByNet = 0.31622776f;

    public float horizontalSpeedMag, verticalSpeed;
    public Vector3 horizontalDirection;
    public Motion motion;

    /// <summary>The ball is inside the net.</summary>
    public bool isGoal;

    public enum Motion
    {
        Idle,
        Dropping,
        RollingOnGround,
    }

    public readonly Vector3 rotateAxis => Vector3.Cross(Vector3.Up, horizontalDirection);

    public void InitFreeFly(Vector3 initialSpeed, Vector3 position, bool isGoal)
    {
        var level = initialSpeed with { Y = 0 };
        (horizontalSpeedMag, horizontalDirection, verticalSpeed) = (level.Length(), level.Normalized, initialSpeed.Y);
        this.isGoal = isGoal;
        motion = position.Y > Constants.BallRadius || MathF.Abs(verticalSpeed) > DROP_TO_ROLL_SPEED_THRESHOLD
            ? Motion.Dropping
            : Motion.RollingOnGround;
    }

    public void OnFreeFlyBallBounceOnGround(Vector3 position)
    {
        float kept = horizontalSpeedMag > HORIZIONTAL_MIN_SPEED_DROP ? GroundBounceKept : 1;
        InitFreeFly(Scaled(kept, kept) with { Y = -GroundBounceKept * verticalSpeed }, position, isGoal);
    }

    public void OnFreeFlyBallHitCollider(GoalCollider collider, Vector3 position) => InitFreeFly(collider switch
    {
        GoalCollider.Back => OnGoalColliderBack(),
        GoalCollider.Side => OnGoalColliderSide(position),
        GoalCollider.Up => Scaled(0.5f, 0.5f) with { Y = isGoal ? 0 : MathF.Abs(0.4f * verticalSpeed) },
        _ => Scaled(0.5f, -0.5f) with { Y = Math.Clamp(MathF.Abs(verticalSpeed), 1, 3) },
    }, position, isGoal);

    readonly Vector3 OnGoalColliderBack()
    {
        if (!isGoal || Vector3.Angle(horizontalDirection, Vector3.Right) is < 30 or > 150)
            return Scaled(0.4f, 0.2f) with { Y = OffNetting(keptRising: 0.8f) };

        float rise = verticalSpeed > 0 ? 0.8f * verticalSpeed : verticalSpeed < -1 ? MathF.Min(0.3f * horizontalSpeedMag, 2) : Climb;
        return (-DeadenedByNet * horizontalDirection) with { Y = rise };
    }

    readonly Vector3 OnGoalColliderSide(Vector3 position)
    {
        var kept = Scaled(0.2f, 0.3f);
        return new(MathF.Abs(kept.X) * ZMath.sign(position.X) * (isGoal ? -1 : 1), OffNetting(keptRising: 0.6f), kept.Z);
    }

    readonly float OffNetting(float keptRising) =>
        verticalSpeed > 0 ? keptRising * verticalSpeed : verticalSpeed < -1 ? Climb : 0.4f * verticalSpeed;

    /// <summary>The net turns some of the ball's pace upwards.</summary>
    readonly float Climb => MathF.Min(0.8f * horizontalSpeedMag, 8);

    readonly Vector3 Scaled(float x, float z) => horizontalSpeedMag * horizontalDirection * new Vector3(x, 0, z);
}
