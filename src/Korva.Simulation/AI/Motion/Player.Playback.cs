namespace Korva.Engine;

// Playing the current clip one frame a tick, and keeping the ball on its touches.
public sealed partial class Player
{
    /// <summary>The first step of a tick. A finished clip leaves the queue but stays current until another takes over.</summary>
    public void playAnimation()
    {
        if (currentAnimation is not { } current)
            return;
        var progress = playCurrentAnimation(current);
        if (progress.IsAbout(1) && clipQueue.Count > 0)
            clipQueue.RemoveAt(0);
    }

    /// <summary>The last step of a tick: places the ball, and promotes the head of the queue when its time has come.</summary>
    public void adjustCurrentAnimation()
    {
        adjustBallAnimation();
        if (clipQueue is not [var next, ..] || !next.startTime.IsAbout(match.currentTime))
            return;

        (lastAnimation, currentAnimation) = (currentAnimation, next);
        face(next.startBodyDirection);
        if (lastAnimation is { } previous)
        {
            previous.transitionFrame = previous.animationInfo.totalFrame - previous.animationInfo.transition;
            next.transitionDuration = (float)previous.transitionFrame / next.animationInfo.totalFrame;
        }
        adjustBallAnimation();
    }

    float playCurrentAnimation(Animation current)
    {
        var elapsed = match.currentTime - current.startTime;
        if (!current.isAutoMotion)
            playCurrentAnimationWithMotion(current, elapsed);
        else if ((elapsed * 10).IsBelow(current.animationInfo.totalFrame))
            playCurrentAnimationWithAutoMotion(current, elapsed);
        return elapsed / current.animationInfo.time;
    }

    // The weights are those with which CalcTransitionTarget predicts where the clip ends.
    void playCurrentAnimationWithMotion(Animation current, float elapsed)
    {
        Animations.LerpDelta(current.animationInfo, elapsed, out var step, out var turn);
        if (lastAnimation is { } last)
        {
            var framesToGo = ZMath.round(last.transitionFrame - elapsed / Constants.TIME_STEP);
            var lastElapsed = match.currentTime - last.startTime;
            if (current.disableTransition || last.isAutoMotion || framesToGo < 0
                || lastElapsed.IsAbove(Constants.TIME_STEP * last.animationInfo.totalFrame))
            {
                lastAnimation = null;
            }
            else
            {
                Animations.LerpDelta(last.animationInfo, lastElapsed, out var lastStep, out var lastTurn);
                var weight = (2 * framesToGo + 1) / (2 * last.transitionFrame);
                step = step * (1 - weight) + lastStep * weight;
                turn = turn * (1 - weight) + lastTurn * weight;
            }
        }
        Position += ZMath.vyrotate(step, BodyDirection);
        turnBy(turn);
    }

    internal void face(Vector2 direction) => BodyDirection = Direction = direction;

    internal void turnBy(float angle) => face(angle == 0 ? BodyDirection : ZMath.rotate(BodyDirection, angle));

    void adjustBallAnimation()
    {
        if (currentAnimation is not { hasBall: true } current)
            return;
        var (ball, clip) = (match.ball, current.animationInfo);
        if (ball.owner == this || ball.outputOwner == this)
            ball.showWith(ball.owner ?? this);
        else if (isCatchingShot(current))
            ball.showWith(this);
        else
            return;

        if (isAtFrame(current, clip.lastTouch, match.currentTime))
        {
            placeBall(clip.lastTouchBallOffset, clip.lastTouchBallHeight);
            if (role == GoalkeeperRole)
                ball.placeAt(Field.forceInsideExInGoal(ball.Position, 0.05f));
            publishLastTouch(clip);
        }
        else if (isAtFrame(current, clip.firstTouch, match.currentTime))
        {
            placeBall(clip.firstTouchBallOffset, clip.firstTouchBallHeight);
            ball.announce(current.type == Animation.SaveType ? BallOutputType.Save : BallOutputType.Internal);
        }
        if (outputActionStatus?.name == ActionName.ShootPause)
            predictStrike(clip);
    }

    // A keeper off his line meets the shot before the tick that books it as his. Unless that touch is published too, the
    // ball is shown flying on through him.
    bool isCatchingShot(Animation current) =>
        current.type == Animation.SaveType
        && current.animationInfo.firstTouch < current.animationInfo.lastTouch
        && isAtFrame(current, current.animationInfo.firstTouch, match.currentTime);

    void placeBall(Vector2 offset, float height)
    {
        match.ball.placeAt(Position + ZMath.vyrotate(offset, BodyDirection), height);
    }

    void publishLastTouch(RawData clip)
    {
        var ball = match.ball;
        switch (ball.nextTask)
        {
            case { name: BallTask.Pass or BallTask.PassAndIntercept } pass:
                ball.announce(pass.type == FlyType.High ? BallOutputType.PassHigh : BallOutputType.PassGround, clip);
                break;
            case { name: BallTask.Shoot or BallTask.ShootAndSave }:
                ball.announce(BallOutputType.Shoot, clip);
                break;
            default:
                ball.announce(BallOutputType.Dribble);
                break;
        }
    }

    /// <summary>Where the ball will be struck in the next tick.</summary>
    void predictStrike(RawData clip)
    {
        Animations.LerpDelta(clip, (clip.lastTouch + 1) * Constants.TIME_STEP, out var step, out var turn);
        match.ball.announceStrike(
            Position + ZMath.vyrotate(step, BodyDirection) + ZMath.vyrotate(clip.lastTouchBallOffset, ZMath.rotate(BodyDirection, turn)),
            clip.lastTouchBallHeight);
    }
}
