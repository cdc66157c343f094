using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>The speed of a loose ball, and how the grass, the net and the boards change it.</summary>
public struct FreeFlyBall
{
    /// <summary>A ball that reaches the ground with no more vertical speed than this rolls.</summary>
    public const float DROP_TO_ROLL_SPEED_THRESHOLD = 0.98f;

    /// <summary>Neither the air nor a bounce slows a ball any further.</summary>
    public const float HORIZIONTAL_MIN_SPEED_DROP = 0.5f;

    const float GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION = 0.6f, GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION = -0.6f;
    const float AD_BOARD_HORIZONTAL_SPEED_ATTENUATION = 0.5f, AD_BOARD_VERTICAL_SPEED_MIN = 1, AD_BOARD_VERTICAL_SPEED_MAX = 3;

    // The shares of its velocity, axis by axis, that a ball keeps off each face of the net; and of its rise, when it is rising.
    static readonly Vector3 KeptOffBack = new(0.4f, 0.4f, 0.2f), KeptOffSide = new(0.2f, 0.4f, 0.3f), KeptOffRoof = new(0.5f, 0.4f, 0.5f);
    const float RiseKeptOffBack = 0.8f, RiseKeptOffSide = 0.6f;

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
        float kept = horizontalSpeedMag > HORIZIONTAL_MIN_SPEED_DROP ? GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION : 1;
        InitFreeFly(Velocity * new Vector3(kept, GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION, kept), position, isGoal);
    }

    public void OnFreeFlyBallHitCollider(GoalCollider collider, Vector3 position) => InitFreeFly(collider switch
    {
        GoalCollider.Back => OnGoalColliderBack(),
        GoalCollider.Side => OnGoalColliderSide(position),
        GoalCollider.Up => OnGoalColliderUp(),
        _ => OnGoalColliderAd(),
    }, position, isGoal);

    readonly Vector3 Velocity => (horizontalSpeedMag * horizontalDirection) with { Y = verticalSpeed };

    readonly bool IsFalling => verticalSpeed < -1;

    // The net turns some of the ball's pace upwards.
    readonly float HighClimb => MathF.Min(0.8f * horizontalSpeedMag, 8);

    readonly float LowClimb => MathF.Min(0.3f * horizontalSpeedMag, 2);

    readonly Vector3 OnGoalColliderBack()
    {
        bool isGlancing = Vector3.Angle(horizontalDirection, Vector3.Right) is < 30 or > 150;
        if (!isGoal || isGlancing)
            return OffNetting(KeptOffBack, RiseKeptOffBack);

        float rise = verticalSpeed > 0 ? RiseKeptOffBack * verticalSpeed : IsFalling ? LowClimb : HighClimb;
        return (-DeadenedByNet * horizontalDirection) with { Y = rise };
    }

    readonly Vector3 OnGoalColliderSide(Vector3 position)
    {
        var kept = OffNetting(KeptOffSide, RiseKeptOffSide);
        return kept with { X = MathF.Abs(kept.X) * ZMath.sign(position.X) * (isGoal ? -1 : 1) };
    }

    readonly Vector3 OnGoalColliderUp() => (Velocity * KeptOffRoof) with { Y = isGoal ? 0 : MathF.Abs(verticalSpeed) * KeptOffRoof.Y };

    readonly Vector3 OnGoalColliderAd() => new(
        Velocity.X * AD_BOARD_HORIZONTAL_SPEED_ATTENUATION,
        Math.Clamp(MathF.Abs(verticalSpeed), AD_BOARD_VERTICAL_SPEED_MIN, AD_BOARD_VERTICAL_SPEED_MAX),
        -Velocity.Z * AD_BOARD_HORIZONTAL_SPEED_ATTENUATION);

    readonly Vector3 OffNetting(Vector3 kept, float riseKept) =>
        (Velocity * kept) with { Y = verticalSpeed > 0 ? riseKept * verticalSpeed : IsFalling ? HighClimb : kept.Y * verticalSpeed };
}
