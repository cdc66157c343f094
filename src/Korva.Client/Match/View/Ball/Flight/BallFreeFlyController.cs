using static Korva.Client.Match.View.FreeFlyBall;

namespace Korva.Client.Match.View;

/// <summary>Lets a ball that the match no longer steers fly, bounce and roll, and run into the net and the boards.</summary>
public sealed class BallFreeFlyController(Transform transform)
{
    public const float GOAL_LINE_POSITION_Z = 55;

    static readonly float BALL_RADIUS = Constants.BallRadius;
    const float GRAVITY = -9.8f, GRASS_DRAG = -4, AIR_DRAG = -0.5f;
    const float ROLL_TO_IDLE_SPEED_THRESHOLD = 0.4f;
    const float DROP_TO_ROLL_SPEED_THRESHOLD = FreeFlyBall.DROP_TO_ROLL_SPEED_THRESHOLD;
    const float HORIZIONTAL_MIN_SPEED_DROP = FreeFlyBall.HORIZIONTAL_MIN_SPEED_DROP;

    const float AD_BOARD_FRONT_POSITION_Z = 60, AD_BOARD_FRONT_POSITION_Y = 1.2f;
    const float AD_BOARD_BACK_POSITION_Z = 65, AD_BOARD_BACK_POSITION_Y = 2.8f;
    const float CHECK_AD_BOARD_DURATION = 1;

    const float GOAL_GATE_POSITION_X_INSIDE = 3.65f, GOAL_GATE_POSITION_X_OUTSIDE = 3.75f;
    const float GOAL_GATE_POSITION_Y_INSIDE = 2.27f, GOAL_GATE_POSITION_Y_OUTSIDE = 2.47f;
    const float GOAL_GATE_POSITION_Z = 57.3f;

    /// <summary>Seconds. In a longer step a shot could pass through the net.</summary>
    const float LongestStep = 0.02f;

    // How far the ball's centre gets from the middle of the pitch, inside the net and outside it.
    static readonly Vector3 Inside =
        new(GOAL_GATE_POSITION_X_INSIDE - BALL_RADIUS, GOAL_GATE_POSITION_Y_INSIDE - BALL_RADIUS, GOAL_GATE_POSITION_Z);

    static readonly Vector3 Outside =
        new Vector3(GOAL_GATE_POSITION_X_OUTSIDE, GOAL_GATE_POSITION_Y_OUTSIDE, GOAL_GATE_POSITION_Z) + new Vector3(BALL_RADIUS);

    FreeFlyBall ball;
    Transform? transform = transform;

    /// <summary>The display clock's running time at the last hit of a board.</summary>
    float lastCheckAdBoard;

    Vector3 position, lastPosition;

    bool IsIdle => ball.motion == Motion.Idle;

    public void StartFreeFly(Vector3 velocity, bool isGoal)
    {
        if (transform is null)
            return;
        ball.InitFreeFly(velocity, transform.Position, isGoal);
        (lastCheckAdBoard, lastPosition) = (0, transform.Position);
    }

    public void StopFreeFly() => ball.motion = Motion.Idle;

    public void ResetFunction() => ball.motion = Motion.Idle;

    public void RollToIdle() => ball.motion = Motion.Idle;

    /// <summary>The ball is gone.</summary>
    public void OnDestroy() => transform = null;

    /// <summary>The ball comes off a post, the bar, the net or a board with a new velocity, and goes on as that says.</summary>
    public void OnFreeFlyCollision(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        ball.ReInitFreeFly(horizontalSpeedMag, horizontalDirection, verticalSpeed, transform?.Position ?? position);

    /// <summary>The ball's speeds after a bounce, leaving it flying or rolling as it was.</summary>
    public void OnFreeFlyBounceOnGround(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        ball.SetFreeFly(horizontalSpeedMag, horizontalDirection, verticalSpeed);

    /// <summary>A frame of the display clock: stands still while it is frozen, and hurries when it is fast-forwarded.</summary>
    public void UpdateFunction() => UpdateFunction(Time.Delta);

    public void UpdateFunction(float seconds)
    {
        if (transform is null)
            return;
        position = transform.Position;
        for (; seconds > 0 && !IsIdle; seconds -= LongestStep)
        {
            Step(MathF.Min(seconds, LongestStep));
            transform.Position = position;
        }
    }

    public static float CalDistance_UniformlyAcceleratedRectilinearMotion(float speed, float acceleration, float seconds) =>
        (speed + 0.5f * acceleration * seconds) * seconds;

    public static float CalSpeed_UniformlyAcceleratedRectilinearMotion(float speed, float acceleration, float seconds) =>
        acceleration * seconds + speed;

    // In steps short enough that a shot cannot pass through the net, each moving the ball and then testing what it struck.
    void Step(float seconds)
    {
        lastPosition = position;
        if (ball.motion == Motion.Dropping)
            Dropping(seconds);
        else
            RollingOnGround(seconds);
        if (!IsIdle)
            CheckCollision();
    }

    void Dropping(float seconds)
    {
        Travel(seconds, AIR_DRAG, spin: 2);
        position.Y += CalDistance_UniformlyAcceleratedRectilinearMotion(ball.verticalSpeed, GRAVITY, seconds);
        ball.verticalSpeed += GRAVITY * seconds;
        if (ball.horizontalSpeedMag > HORIZIONTAL_MIN_SPEED_DROP)
            ball.horizontalSpeedMag += AIR_DRAG * seconds;
        if (position.Y > BALL_RADIUS)
            return;

        if (MathF.Abs(ball.verticalSpeed) <= DROP_TO_ROLL_SPEED_THRESHOLD)
            DropToRoll();
        else
            BounceOnGround();
    }

    void DropToRoll()
    {
        (ball.motion, ball.verticalSpeed) = (Motion.RollingOnGround, 0);
        position.Y = BALL_RADIUS;
    }

    void BounceOnGround()
    {
        position.Y = BALL_RADIUS;
        ball.OnFreeFlyBallBounceOnGround(position);
    }

    void RollingOnGround(float seconds)
    {
        Travel(seconds, GRASS_DRAG, spin: 1);
        ball.horizontalSpeedMag += GRASS_DRAG * seconds;
        if (ball.horizontalSpeedMag <= ROLL_TO_IDLE_SPEED_THRESHOLD)
            RollToIdle();
    }

    /// <param name="spin">1 turns the ball as if it rolled.</param>
    void Travel(float seconds, float drag, float spin)
    {
        float distance = CalDistance_UniformlyAcceleratedRectilinearMotion(ball.horizontalSpeedMag, drag, seconds);
        position += distance * ball.horizontalDirection;
        float degrees = spin * distance / BALL_RADIUS * Scalar.RadiansToDegrees;
        transform!.Rotation = Quaternion.About(ball.rotateAxis, degrees) * transform.Rotation;
    }

    void CheckCollision()
    {
        if (MathF.Abs(position.Z) < GOAL_LINE_POSITION_Z)
            return;
        var net = ball.isGoal ? Inside : Outside;
        if (!CheckGateCollision(net.X, net.Y, net.Z) && !ball.isGoal)
            CheckHitAdBoard();
    }

    /// <returns>Whether the ball struck the goal within those bounds, from inside the net or from outside it.</returns>
    bool CheckGateCollision(float bx, float by, float bz)
    {
        var collider = ball.isGoal ? KeepInsideNet(new(bx, by, bz)) : KeepOutsideNet(new(bx, by, bz));
        if (collider == GoalCollider.Invalid)
            return false;
        // Answered on the ball's own state, not handed round through the executor: within a frame's short steps the
        // clamped position is not yet on the transform, and the next step must already fly with the new speeds.
        ball.OnFreeFlyBallHitCollider(collider, position);
        return true;
    }

    // A ball that the last step left on a face is not struck by it again.
    GoalCollider KeepInsideNet(Vector3 inside)
    {
        var reach = Vector3.Abs(position);
        position = Vector3.Clamp(position, -inside, inside);
        return reach.X > inside.X ? GoalCollider.Side
            : reach.Y > inside.Y ? GoalCollider.Up
            : reach.Z > inside.Z ? GoalCollider.Back
            : GoalCollider.Invalid;
    }

    GoalCollider KeepOutsideNet(Vector3 outside)
    {
        if (!Vector3.LessThanAll(Vector3.Abs(position), outside))
            return GoalCollider.Invalid;

        if (MathF.Abs(lastPosition.Z) >= outside.Z)
        {
            position.Z = MathF.CopySign(outside.Z, position.Z);
            return GoalCollider.Back;
        }
        if (lastPosition.Y >= outside.Y)
        {
            position.Y = outside.Y;
            return GoalCollider.Up;
        }
        position.X = position.X < 0 ? -outside.X : outside.X;
        return GoalCollider.Side;
    }

    /// <summary>At most one hit a second of the display clock, so that a ball lying against a board is not turned each frame.</summary>
    void CheckHitAdBoard()
    {
        float now = TimeLine.GetInstance().TLTime();
        bool isHit = now - lastCheckAdBoard >= CHECK_AD_BOARD_DURATION && (MathF.Abs(position.Z), position.Y)
            is ( >= AD_BOARD_FRONT_POSITION_Z, <= AD_BOARD_FRONT_POSITION_Y) or ( >= AD_BOARD_BACK_POSITION_Z, <= AD_BOARD_BACK_POSITION_Y);
        if (!isHit)
            return;
        ball.OnFreeFlyBallHitCollider(GoalCollider.AdBoard, position);
        lastCheckAdBoard = now;
    }
}
