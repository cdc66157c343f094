using static Korva.Client.Match.View.FreeFlyBall;

namespace Korva.Client.Match.View;

/// <summary>Lets a ball that the match no longer steers fly, bounce and roll, and run into the net and the boards.</summary>
public sealed class BallFreeFlyController(Transform transform)
{
    public const float GOAL_LINE_POSITION_Z = 55;

    const float BALL_RADIUS = Constants.BallRadius;
    const float GRAVITY = -9.8f, GRASS_DRAG = -4, AIR_DRAG = -0.5f;
    const float ROLL_TO_IDLE_SPEED_THRESHOLD = 0.4f;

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
    Vector3 position, lastPosition;
    float sinceAdBoard;

    bool IsIdle => ball.motion == Motion.Idle;

    public void StartFreeFly(Vector3 velocity, bool isGoal)
    {
        ball.InitFreeFly(velocity, transform.Position, isGoal);
        sinceAdBoard = CHECK_AD_BOARD_DURATION;
    }

    public void StopFreeFly() => ball.motion = Motion.Idle;

    /// <summary>The ball comes off a post, the bar, the net or a board with a new velocity, and goes on as that says.</summary>
    public void OnFreeFlyCollision(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        ball.InitFreeFly(horizontalSpeedMag * horizontalDirection + verticalSpeed * Vector3.Up, transform.Position, ball.isGoal);

    /// <summary>The ball's speeds after a bounce, leaving it flying or rolling as it was.</summary>
    public void OnFreeFlyBounceOnGround(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        (ball.horizontalSpeedMag, ball.horizontalDirection, ball.verticalSpeed) = (horizontalSpeedMag, horizontalDirection, verticalSpeed);

    public void UpdateFunction(float seconds)
    {
        position = transform.Position;
        for (; seconds > 0 && !IsIdle; seconds -= LongestStep)
        {
            Step(MathF.Min(seconds, LongestStep));
            transform.Position = position;
        }
    }

    static float CalDistance_UniformlyAcceleratedRectilinearMotion(float speed, float acceleration, float seconds) =>
        (speed + 0.5f * acceleration * seconds) * seconds;

    void Step(float seconds)
    {
        lastPosition = position;
        sinceAdBoard += seconds;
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

        position.Y = BALL_RADIUS;
        if (MathF.Abs(ball.verticalSpeed) <= DROP_TO_ROLL_SPEED_THRESHOLD)
            (ball.motion, ball.verticalSpeed) = (Motion.RollingOnGround, 0);
        else
            ball.OnFreeFlyBallBounceOnGround(position);
    }

    void RollingOnGround(float seconds)
    {
        Travel(seconds, GRASS_DRAG, spin: 1);
        ball.horizontalSpeedMag += GRASS_DRAG * seconds;
        if (ball.horizontalSpeedMag <= ROLL_TO_IDLE_SPEED_THRESHOLD)
            ball.motion = Motion.Idle;
    }

    /// <param name="spin">1 turns the ball as if it rolled.</param>
    void Travel(float seconds, float drag, float spin)
    {
        float distance = CalDistance_UniformlyAcceleratedRectilinearMotion(ball.horizontalSpeedMag, drag, seconds);
        position += distance * ball.horizontalDirection;
        float degrees = spin * distance / BALL_RADIUS * Scalar.RadiansToDegrees;
        transform.Rotation = Quaternion.About(ball.rotateAxis, degrees) * transform.Rotation;
    }

    void CheckCollision()
    {
        if (MathF.Abs(position.Z) < GOAL_LINE_POSITION_Z)
            return;
        var collider = ball.isGoal ? KeepInsideNet() : KeepOutsideNet();
        if (collider == GoalCollider.Invalid && !ball.isGoal && CheckHitAdBoard())
            (collider, sinceAdBoard) = (GoalCollider.AdBoard, 0);
        if (collider != GoalCollider.Invalid)
            ball.OnFreeFlyBallHitCollider(collider, position);
    }

    GoalCollider KeepInsideNet()
    {
        var reach = Vector3.Abs(position);
        position = Vector3.Clamp(position, -Inside, Inside);
        return reach.X > Inside.X ? GoalCollider.Side
            : reach.Y > Inside.Y ? GoalCollider.Up
            : reach.Z > Inside.Z ? GoalCollider.Back
            : GoalCollider.Invalid;
    }

    GoalCollider KeepOutsideNet()
    {
        if (!Vector3.LessThanAll(Vector3.Abs(position), Outside))
            return GoalCollider.Invalid;

        if (MathF.Abs(lastPosition.Z) >= Outside.Z)
        {
            position.Z = MathF.CopySign(Outside.Z, position.Z);
            return GoalCollider.Back;
        }
        if (lastPosition.Y >= Outside.Y)
        {
            position.Y = Outside.Y;
            return GoalCollider.Up;
        }
        position.X = position.X < 0 ? -Outside.X : Outside.X;
        return GoalCollider.Side;
    }

    bool CheckHitAdBoard() => sinceAdBoard >= CHECK_AD_BOARD_DURATION && (MathF.Abs(position.Z), position.Y)
        is ( >= AD_BOARD_FRONT_POSITION_Z, <= AD_BOARD_FRONT_POSITION_Y) or ( >= AD_BOARD_BACK_POSITION_Z, <= AD_BOARD_BACK_POSITION_Y);
}
