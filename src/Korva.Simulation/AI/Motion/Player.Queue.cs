namespace Korva.Engine;

// Queueing clips, and asking when the queue can take the next action.
public sealed partial class Player
{
    const float ArrivedSqrDistance = 0.01f;
    const float EarliestBreak = 0.2f;

    public Animation pushAnimation(
        RawData clip, bool hasBall = false, Vector2 startBodyDirection = default,
        bool uninterruptible = false, bool disableTransition = false) =>
        pushAnimationRaw(new Animation(clip)
        {
            hasBall = hasBall,
            startBodyDirection = startBodyDirection,
            uninterruptible = uninterruptible,
            disableTransition = disableTransition,
        });

    public Animation pushAnimationWithType(RawData clip, bool hasBall, Vector2 startBodyDirection, bool uninterruptible,
        string? type)
    {
        var animation = pushAnimation(clip, hasBall, startBodyDirection, uninterruptible);
        animation.type = type;
        return animation;
    }

    /// <summary>Appends a clip: it starts where and when the last queued one ends, or here and now.</summary>
    public Animation pushAnimationRaw(Animation animation)
    {
        var facing = BodyDirection;
        (animation.startTime, animation.startPosition) = (match.currentTime, Position);
        if (clipQueue is [.., var last])
        {
            animation.startTime = last.startTime + last.animationInfo.time;
            animation.startPosition = last.startPosition
                + ZMath.vyrotate(last.animationInfo.targetPosition, last.startBodyDirection);
            facing = ZMath.rotate(last.startBodyDirection, last.animationInfo.targetRotation);
        }
        if (animation.startBodyDirection == default)
            animation.startBodyDirection = facing;

        var clip = animation.animationInfo;
        var (offset, turn) = currentAnimation is { disableTransition: false } current && !animation.isAutoMotion
            ? Animations.CalcTransitionTarget(current.animationInfo, clip)
            : (clip.targetPosition, clip.targetRotation);
        animation.targetPosition = animation.startPosition + ZMath.vyrotate(offset, animation.startBodyDirection);
        animation.targetBodyDirection = ZMath.rotate(animation.startBodyDirection, turn);
        clipQueue.Add(animation);
        return animation;
    }

    /// <summary>The current clip plays on until a new one takes over.</summary>
    public void animationQueueClear() => clipQueue.Clear();

    /// <summary>
    /// With <c>currentTime</c>: may he start something now? With <c>nextTime</c>: is his action over after this tick?
    /// </summary>
    public bool isAnimationEnd(float time)
    {
        if (clipQueue is not [var only])
            return clipQueue.Count == 0;
        if (canEndAnimationAtCurrentPositionAndTime(only, time))
            return true;

        var left = only.animationInfo.time - (time - only.startTime);
        if (ZMath.sign(left) < 0)
            Debug.Error(nameof(Player), $"Animation has finished, should not be here! leftTime={left}");
        return ZMath.sign(left) <= 0;
    }

    /// <summary>Whether an automatic move has brought him to his target; the time does not matter.</summary>
    bool canEndAnimationAtCurrentPositionAndTime(Animation endAnim, float time) =>
        endAnim.isAutoMotion
        && ZMath.sqrdist(Position, TargetPosition).IsBelow(ArrivedSqrDistance)
        && Animations.isNonTurnAnimation(endAnim.moveType)
        && !Animations.isStayAnimationName(endAnim.animationInfo.name);

    public bool canBeInterruptible() => clipQueue is not [{ uninterruptible: true }, ..];

    /// <summary>Whether the current clip is interruptible and has run long enough to be cut.</summary>
    public bool canBeBroken()
    {
        if (!canBeInterruptible())
            return false;
        if (currentAnimation is not { } current)
            return true;
        return Animations.isTurnAnimation(current.moveType)
            ? match.currentTime.IsAbove(current.startTime + TurnDuration)
            : match.currentTime.IsAtLeast(current.startTime + EarliestBreak);
    }

    /// <summary>Clears the queue and restarts the behaviour tree; unless forced, only when the clip may be interrupted.</summary>
    public void stopAnimation(bool force = false)
    {
        if (!force && !canBeInterruptible())
            return;
        animationQueueClear();
        AI.Stop();
    }

    public void stopEnemyGkAnimation() => enemyTeam.goalkeeper.stopAnimation();

    /// <summary>Whether the ball leaves him at this time: the last touch of the clip that heads the queue.</summary>
    public bool isBallOut(float currentTime) =>
        clipQueue is [var head, ..] && isAtFrame(head, head.animationInfo.lastTouch, currentTime);

    /// <summary>Whether the ball leaves him a tick from now; for a clip that never touches it, whether that clip starts now.</summary>
    /// <remarks>Nothing in the match asks: the pass is played on <see cref="isBallOut"/>.</remarks>
    public bool isWillBallOut(float currentTime) =>
        clipQueue is [var head, ..] && (head.animationInfo.lastTouch > 0
            ? isAtFrame(head, head.animationInfo.lastTouch, currentTime + Constants.TIME_STEP)
            : currentTime.IsAbout(head.startTime));

    static bool isAtFrame(Animation animation, int frame, float time) =>
        time.IsAbout(animation.startTime + Constants.TIME_STEP * frame);
}
