using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>The speed of a loose ball, and how the grass, the net and the boards change it.</summary>
public struct FreeFlyBall
{
    /// <summary>A ball that reaches the ground with no more vertical speed than this rolls.</summary>
    public const float DROP_TO_ROLL_SPEED_THRESHOLD = 0.98f;

    /// <summary>Neither the air nor a bounce slows a ball any further.</summary>
    public const float HORIZIONTAL_MIN_SPEED_DROP = 0.5f;

    const float GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION = ActionLayerUtils.GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION;
    const float GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION = ActionLayerUtils.GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION;
    const float AD_BOARD_HORIZONTAL_SPEED_ATTENUATION = ActionLayerUtils.AD_BOARD_HORIZONTAL_SPEED_ATTENUATION;
    const float AD_BOARD_VERTICAL_SPEED_MIN = ActionLayerUtils.AD_BOARD_VERTICAL_SPEED_MIN, AD_BOARD_VERTICAL_SPEED_MAX = ActionLayerUtils.AD_BOARD_VERTICAL_SPEED_MAX;

    // The shares of its velocity, axis by axis, that a ball keeps off each face of the net; and of its rise, when it is rising.
    static readonly Vector3 KeptOffBack = new(ActionLayerUtils.GOALBACK_BOUNCE_SPEED_X_ATTENUATION,
        ActionLayerUtils.GOALBACK_BOUNCE_SPEED_Y_ATTENUATION, ActionLayerUtils.GOALBACK_BOUNCE_SPEED_Z_ATTENUATION);

    static readonly Vector3 KeptOffSide = new(ActionLayerUtils.GOALSIDE_BOUNCE_SPEED_X_ATTENUATION,
        ActionLayerUtils.GOALSIDE_BOUNCE_SPEED_Y_ATTENUATION, ActionLayerUtils.GOALSIDE_BOUNCE_SPEED_Z_ATTENUATION);

    static readonly Vector3 KeptOffRoof = new(ActionLayerUtils.GOALUP_BOUNCE_SPEED_X_ATTENUATION,
        ActionLayerUtils.GOALUP_BOUNCE_SPEED_Y_ATTENUATION, ActionLayerUtils.GOALUP_BOUNCE_SPEED_Z_ATTENUATION);

    const float RiseKeptOffBack = ActionLayerUtils.GOALBACK_BOUNCE_SPEED_Y_ATTENUATION_UP;
    const float RiseKeptOffSide = ActionLayerUtils.GOALSIDE_BOUNCE_SPEED_Y_ATTENUATION_UP;

    /// <summary>With this speed the air stops a ball within 0.1 m.</summary>
    static readonly float DeadenedByNet = MathF.Sqrt(2 * 0.5f * ActionLayerUtils.GOALBACK_BOUNCE_HORIZONTAL_STOP_DISTANCE);

    public float horizontalSpeedMag;
    public Vector3 horizontalDirection;
    public float verticalSpeed;

    /// <summary>What the ball spins about as it goes: square to its way over the ground.</summary>
    public Vector3 rotateAxis;

    public Motion motion;

    /// <summary>Where the ball was when it last struck something.</summary>
    public Vector3 position;

    /// <summary>The ball is inside the net.</summary>
    public bool isGoal;

    public enum Motion
    {
        Idle,
        Dropping,
        RollingOnGround,
    }

    public readonly float HorizontalSpeedX => horizontalSpeedMag * horizontalDirection.X;

    public readonly float HorizontalSpeedZ => horizontalSpeedMag * horizontalDirection.Z;

    public void InitFreeFly(Vector3 initialSpeed, Vector3 position, bool isGoal)
    {
        var level = initialSpeed with { Y = 0 };
        (horizontalSpeedMag, horizontalDirection, verticalSpeed) = (level.Length(), level.Normalized, initialSpeed.Y);
        this.isGoal = isGoal;
        SetAxisAndMotion(position);
    }

    /// <summary>A ball above the grass, or going up or down fast enough, is in the air; any other rolls.</summary>
    public void SetAxisAndMotion(Vector3 position)
    {
        rotateAxis = Vector3.Cross(Vector3.Up, horizontalDirection);
        motion = position.Y > Constants.BallRadius || MathF.Abs(verticalSpeed) > DROP_TO_ROLL_SPEED_THRESHOLD
            ? Motion.Dropping
            : Motion.RollingOnGround;
    }

    public void SetFreeFly(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        (this.horizontalSpeedMag, this.horizontalDirection, this.verticalSpeed) = (horizontalSpeedMag, horizontalDirection, verticalSpeed);

    public void ReInitFreeFly(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed, Vector3 position)
    {
        SetFreeFly(horizontalSpeedMag, horizontalDirection, verticalSpeed);
        SetAxisAndMotion(position);
    }

    public void OnFreeFlyBallBounceOnGround(Vector3 position)
    {
        this.position = position;
        float kept = horizontalSpeedMag > HORIZIONTAL_MIN_SPEED_DROP ? GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION : 1;
        InitFreeFly(Velocity * new Vector3(kept, GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION, kept), position, isGoal);
    }

    public void OnFreeFlyBallHitCollider(GoalCollider collider, Vector3 position)
    {
        this.position = position;
        var velocity = collider switch
        {
            GoalCollider.Back => OnGoalColliderBack(),
            GoalCollider.Side => OnGoalColliderSide(position),
            GoalCollider.Up => OnGoalColliderUp(),
            _ => OnGoalColliderAd(),
        };
        InitFreeFly(velocity, position, isGoal);
    }

    readonly Vector3 Velocity => (horizontalSpeedMag * horizontalDirection) with { Y = verticalSpeed };

    readonly bool IsFalling => verticalSpeed < -1;

    // The net turns some of the ball's pace upwards.
    readonly float HighClimb => MathF.Min(ActionLayerUtils.GOALBACK_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER_UP * horizontalSpeedMag, 8);

    readonly float LowClimb => MathF.Min(ActionLayerUtils.GOALBACK_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER * horizontalSpeedMag, 2);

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

    readonly Vector3 OnGoalColliderUp() => Kept(KeptOffRoof) with { Y = isGoal ? 0 : MathF.Abs(verticalSpeed) * KeptOffRoof.Y };

    readonly Vector3 OnGoalColliderAd() => new(
        Velocity.X * AD_BOARD_HORIZONTAL_SPEED_ATTENUATION,
        Math.Clamp(MathF.Abs(verticalSpeed), AD_BOARD_VERTICAL_SPEED_MIN, AD_BOARD_VERTICAL_SPEED_MAX),
        -Velocity.Z * AD_BOARD_HORIZONTAL_SPEED_ATTENUATION);

    readonly Vector3 OffNetting(Vector3 kept, float riseKept) =>
        Kept(kept) with { Y = verticalSpeed > 0 ? riseKept * verticalSpeed : IsFalling ? HighClimb : kept.Y * verticalSpeed };

    // The shares of its pace over the ground that it keeps, each going the way it went; a way too slight to tell goes nowhere.
    readonly Vector3 Kept(Vector3 kept) => new(
        MathF.Abs(HorizontalSpeedX * kept.X) * ZMath.sign(horizontalDirection.X), 0,
        MathF.Abs(HorizontalSpeedZ * kept.Z) * ZMath.sign(horizontalDirection.Z));
}
