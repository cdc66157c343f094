/*
 * Turns a wish to be somewhere, facing some way at some speed, into a movement clip for the
 * player. moveTo first picks the ideal move: a turn if one is needed, otherwise a stop, a start or
 * a run. If the clip already playing makes the same kind of move it is kept and at most its speed
 * changes; otherwise the queue is cleared and the new clip is pushed. Receivers and interceptors
 * come in through catchMoveTo, which sends lead passes along a curve instead.
 */
namespace Korva.Engine;

// Turning "go there, facing that way" into a movement clip.
public sealed partial class Player
{
    // Metres a second.
    const float DefaultMoveSpeed = 5;
    const float SlowestRun = 1;
    const float FastRun = 5;
    const float FastestFacingRun = 5.5f;
    const float StandingSpeed = 0.5f;
    const float TurningSpeed = 2;
    const float StartingSpeed = 3;
    const float FastestCatchRun = 10;

    const float WidestFacingRun = MathF.PI * 3 / 5;
    const float WidestStart = MathF.PI / 3;

    /// <summary>
    /// A movement clip as chosen; <c>facing</c> is the turn that is wanted, <c>clipTurn</c> the one the clip makes.
    /// </summary>
    readonly record struct Move(string clip, MoveType type, float speed, float facing, float clipTurn = 0);

    /// <summary>Heads for a point: keeps the running clip, changes its speed or replaces it. A zero direction is no wish.</summary>
    public void moveTo(Vector2 targetPosition, Vector2 towardDirection, float speed, FocusType focusType, MovePriority priority)
    {
        // A clip that may not be broken off wins: the request is dropped, not stored for later.
        if (!isAnimationEnd(match.currentTime) && !canBeBroken())
            return;
        // Done before the choice, so that a running clip which is kept already steers for the new
        // target. During a turn the old target stands until the clip is replaced.
        if (currentAnimation is { } running && Animations.isNonTurnAnimation(running.moveType))
            (TargetPosition, TowardDirection) = (targetPosition, towardDirection);

        speed = speed.IsAbove(0) ? speed : DefaultMoveSpeed;
        var move = chooseMove(targetPosition - Position, towardDirection, speed, priority);
        if (!isAnimationEnd(match.currentTime) && tryKeepRunningClip(move))
            return;

        (TargetPosition, this.focusType) = (targetPosition, focusType);
        animationQueueClear();
        PushAnimationEx(move);
    }

    Move chooseMove(Vector2 way, Vector2 toward, float speed, MovePriority priority)
    {
        var facing = angleTo(BodyDirection, toward);
        var moveAngle = toward == default ? 0 : ZMath.sangle(toward, way);
        // Above 5.5 m/s and more than 108 degrees off the wanted facing he cannot have both. When
        // speed matters more, he gives up the facing and turns to run forward: at 6 m/s and 120
        // degrees, the move angle becomes 0.
        if (priority == MovePriority.speed && speed.IsAbove(FastestFacingRun) && MathF.Abs(moveAngle).IsAbove(WidestFacingRun))
            (facing, moveAngle) = (angleTo(BodyDirection, way), 0);

        if (AnimationConfig.GetTurnAnimationConfig(facing, moveAngle) is { } turn)
            return new Move(turn.name, turn.moveType, speed, facing, turn.angle);

        var run = AnimationConfig.GetNoTurnAnimationConfig(moveAngle, speed, priority, team.isDefendRole());
        if (speed.IsBelow(SlowestRun) || reversesForwardRun(run))
            return chooseStop(speed, facing);

        // No run is listed above 10 m/s: he goes as fast as he can in that direction.
        run ??= AnimationConfig.GetNoTurnAnimationConfig(moveAngle, speed, MovePriority.toward, isDefend: false)!;
        if (needsStart(run, speed, moveAngle))
            return new Move(ClipName.Accelerate, MoveType.NON_TURN_ACCELERATE, MathF.Min(speed, StartingSpeed), facing);
        // A forward run has to face where it goes, so the wanted facing gives way to the direction
        // of travel.
        if (Animations.isNonTurnForwardAnimation(run.moveType))
            facing = ZMath.sangle(BodyDirection, way);
        return new Move(run.name, run.moveType, Math.Clamp(speed, run.speedMin, run.speedMax), facing);
    }

    /// <summary>
    /// From a forward run he has to stop before he can go backward. The stopping clip is not of the
    /// forward type, so the next request for a backward run gets past this test.
    /// </summary>
    bool reversesForwardRun(TurnAnimationData? run) =>
        run is not null && currentAnimation is { moveType: MoveType.NON_TURN_FORWARD }
            && Animations.isNonTurnBackwardAnimation(run.moveType);

    /// <summary>
    /// He brakes only from above 5 m/s, and only while another player is closing down the opponent
    /// on the ball; in other cases a standing clip is drawn at random.
    /// </summary>
    Move chooseStop(float speed, float facing) =>
        currentAnimation is { } current && current.speed.IsAbove(FastRun)
        && team.enemyAthleteWithBall?.positioning.closedBy is { } closer && closer != this
            ? new Move(ClipName.Brake, MoveType.NON_TURN_DECELERATE, MathF.Min(speed, StandingSpeed), facing)
            : new Move(RandomSelect(ClipTag.Stay).name, MoveType.STAY, speed, facing);

    /// <summary>
    /// A start is put in only for runs of 5 m/s or more, from near standstill within 60 degrees of
    /// straight ahead, or when switching from backward to forward. From standing at 0.5 m/s, a wish
    /// for 6 gives a start at 3; after that his speed is above 1 and the run itself follows.
    /// </summary>
    bool needsStart(TurnAnimationData run, float speed, float moveAngle)
    {
        if (currentAnimation is not { } current || ZMath.sign(current.speed) <= 0 || speed.IsBelow(FastRun))
            return false;
        var fromStanding = current.speed.IsAtMost(SlowestRun) && MathF.Abs(moveAngle).IsBelow(WidestStart);
        return fromStanding
            || (Animations.isNonTurnBackwardAnimation(current.moveType) && Animations.isNonTurnForwardAnimation(run.moveType));
    }

    bool tryKeepRunningClip(in Move move)
    {
        if (currentAnimation is not { } current)
            return false;
        var name = current.animationInfo.name;
        // Standing clips are told by name because they are pushed with MoveType.None.
        if (Animations.isStayAnimationName(name))
            return move.type == MoveType.STAY;
        if (!IsSpeedAnimation(name, move.clip, move.speed))
            return false;
        // A braking clip slows him at its own pace.
        if (current.moveType != MoveType.NON_TURN_DECELERATE)
            current.speed = move.speed;
        return true;
    }

    /// <summary>Whether both clips make the same kind of move and the first one fits the speed.</summary>
    static bool IsSpeedAnimation(string name0, string name1, float speed) =>
        AnimationConfig.GetTurnAnimationConfig(name0) is { } first
        && first.moveType == AnimationConfig.GetTurnAnimationConfig(name1)?.moveType
        && speed.IsBetween(first.speedMin, first.speedMax);

    /// <summary>
    /// Both angle differences start as what the clip's own turn leaves over: 1.7 rad wanted from a
    /// clip that turns 1.5 leaves 0.2 to be corrected while it plays. Standing keeps a speed of 0.5
    /// rather than 0, since needsStart refuses a clip without speed.
    /// </summary>
    void PushAnimationEx(in Move move) =>
        PushAnimationEx(clipNamed(move.clip), hasBall: false, BodyDirection, Animations.isAccelerateOrDecelerateAnimation(move.type),
            isAutoMotion: true, originalAngleDiff: move.facing - move.clipTurn, remainAngleDiff: move.facing - move.clipTurn,
            animationAngle: move.clipTurn,
            speed: move.type == MoveType.STAY ? StandingSpeed : Animations.isTurnAnimation(move.type) ? TurningSpeed : move.speed,
            moveType: move.type == MoveType.STAY ? MoveType.None : move.type);

    /// <summary>Queues a movement clip, which only animates when <paramref name="isAutoMotion"/>: he is steered at the speed.</summary>
    public Animation PushAnimationEx(RawData clip, bool hasBall, Vector2 startBodyDirection, bool uninterruptible, bool isAutoMotion,
        float originalAngleDiff, float remainAngleDiff, float animationAngle, float speed, MoveType moveType) =>
        pushAnimationRaw(new Animation(clip)
        {
            hasBall = hasBall,
            startBodyDirection = startBodyDirection,
            uninterruptible = uninterruptible,
            isAutoMotion = isAutoMotion,
            originalAngleDiff = originalAngleDiff,
            remainAngleDiff = remainAngleDiff,
            animationAngle = animationAngle,
            speed = speed,
            moveType = moveType,
        });

    /// <summary>Runs on a curve that passes through the target in the wanted direction.</summary>
    public void SmoothMoveTo(Vector2 targetPosition, Vector2 towardDirection, float speed)
    {
        // A curve under way is finished first; a new target does not bend it.
        if (!isAnimationEnd(match.currentTime) && currentAnimation is { isSmoothMotion: true })
            return;
        animationQueueClear();
        (TargetPosition, TowardDirection) = (targetPosition, towardDirection);

        // The circle grows with the distance but stays between 2 and 4 m: 8 m away gives 3.2, 15 m
        // gives 4.
        var radius = Math.Clamp(0.4f * ZMath.dist(Position, targetPosition), 2, 4);
        var isLeftSide = ZMath.sign(ZMath.cross(towardDirection, targetPosition - Position)) < 0;
        // The centre lies one radius to the side of the target, square to the wanted direction, so
        // the circle touches the target and runs in that direction there.
        var inward = isLeftSide ? ZMath.turnLeft(towardDirection) : ZMath.turnRight(towardDirection);
        // Limits only the speed used to look up a clip; he moves at the speed asked for.
        var pace = Math.Clamp(speed, StartingSpeed, FastestCatchRun);
        var run = AnimationConfig.GetNoTurnAnimationConfig(0, pace, MovePriority.speed, isDefend: false)!;
        pushAnimationRaw(new Animation(clipNamed(run.name))
        {
            isAutoMotion = true,
            isSmoothMotion = true,
            speed = speed,
            isLeftSide = isLeftSide,
            circleCenter = targetPosition + ZMath.norm(inward) * radius,
            radius = radius,
        });
    }

    /// <summary>A receiver's or interceptor's run to the ball.</summary>
    public void catchMoveTo(Vector2 targetPosition, Vector2 facePosition, float speed, MovePriority priority)
    {
        // Zero or less becomes 0, which moveTo then replaces with its default of 5 m/s.
        speed = ZMath.sign(speed) > 0 ? MathF.Min(FastestCatchRun, speed) : 0;
        if (match.ball.nextTask is { isLeadPass: true })
            SmoothMoveTo(targetPosition, facePosition - Position, speed);
        else
            moveTo(targetPosition, facePosition - Position, speed, FocusType.no, priority);
    }

    /// <summary>Whether he can reach a point in time, after running on as he is for <paramref name="lookAhead"/> seconds.</summary>
    public bool predictMoveTo(float time, Vector2 position, float lookAhead, float speed) =>
        (ZMath.dist(positionAfter(lookAhead), position) / speed).IsAtMost(time);

    /// <summary>
    /// Assumes a straight line at the current clip's speed: 4 m/s for half a second puts him 2 m
    /// on. Without a clip he stays where he is.
    /// </summary>
    Vector2 positionAfter(float seconds) => Position + lastMoveDirection * ((currentAnimation?.speed ?? 0) * seconds);

    public void setMoveStatus(MoveStatus status)
    {
        // Repeating the same status is not counted as a change. The count needs the old status, so
        // it comes before the assignment.
        if (moveStatus == status)
            return;
        team.statistics.countMoveStatusChange(moveStatus, status);
        moveStatus = status;
    }
}
