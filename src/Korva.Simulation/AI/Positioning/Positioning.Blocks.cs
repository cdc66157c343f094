namespace Korva.Engine;

// The reactions that an opponent orders: a block of his shot, a jump with him for a high ball, a stagger, and the defence
// against his break-through. Each order waits for the defender's tree, which acts on it once.
public sealed partial class Positioning
{
    /// <summary>Even odds between the two clips in which he holds his ground.</summary>
    const float WaitsRatherThanShuffles = 0.5f;

    public bool shouldBlock { get; private set; }

    Player? blockEnemy;

    public bool shouldHeadingDual { get; private set; }

    /// <summary>Nothing orders a stagger yet; the tree still asks for one.</summary>
    public bool shouldStagger { get; private set; }

    string staggerAnimationName = "";

    Vector2 staggerStartBodyDirection;

    /// <summary>The dribbler who has beaten him and how he answers, until he has answered.</summary>
    public BreakThroughDefendInfo? breakThroughDefendInfo { get; private set; }

    public void orderBlock(Player shooter) => (shouldBlock, blockEnemy) = (true, shooter);

    public void orderHeadingDual() => shouldHeadingDual = true;

    public void orderBreakThroughDefend(BreakThroughDefendInfo beaten) => breakThroughDefendInfo = beaten;

    /// <summary>Carries out the order to block.</summary>
    public void block()
    {
        shouldBlock = false;
        predictMoveDefendOfBlock();
        blockEnemy = null;
    }

    /// <summary>Carries out the order to jump for the ball.</summary>
    public void headingDual()
    {
        shouldHeadingDual = false;
        selectHeadingDualAnimation();
        blockEnemy = null;
    }

    /// <summary>Carries out the order to stagger.</summary>
    public void stagger()
    {
        player.pushAnimation(Player.clipNamed(staggerAnimationName), hasBall: false, staggerStartBodyDirection);
        (shouldStagger, staggerAnimationName, staggerStartBodyDirection) = (false, "", Vector2.zero);
    }

    /// <summary>He has answered the break-through.</summary>
    public void endBreakThroughDefend() => breakThroughDefendInfo = null;

    /// <summary>Throws himself in the way of <see cref="blockEnemy"/>'s shot: high against a header.</summary>
    void predictMoveDefendOfBlock()
    {
        if (blockEnemy!.receiving.catchType is CatchType.NormalHeader or CatchType.PowerfulHeader)
            predictMoveDefendOfHighBlock();
        else
            predictMoveDefendOfCommonBlock();
    }

    void predictMoveDefendOfHighBlock() => lungeTowards(strikePointOf(blockEnemy!), ClipTag.HighBlock);

    void predictMoveDefendOfCommonBlock() => lungeTowards(strikePointOf(blockEnemy!), ClipTag.Block);

    /// <summary>Where the shooter meets the ball: at the last touch of his queued clip, or where he is heading.</summary>
    static Vector2 strikePointOf(Player shooter) =>
        shooter.animationQueue is [var shot, ..]
            ? shot.startPosition + ZMath.vyrotate(Animations.getLastTouchPosition(shot.animationInfo), shot.startBodyDirection)
            : shooter.TargetPosition;

    /// <summary>Jumps with the opponent who is cutting out a high ball.</summary>
    void selectHeadingDualAnimation() =>
        lungeTowards(match.ball.nextTask?.interceptor?.Position ?? match.ball.Position, ClipTag.HighBlock);

    /// <summary>Holds his ground in front of a dribbler, for the given time when that is above 0.</summary>
    public void breakThroughDefendStay(Vector2 direction, float time)
    {
        var clip = Player.clipNamed(ZMath.tossCoin(WaitsRatherThanShuffles) ? ClipName.DefenderWaits : ClipName.DefenderShuffles);
        if (time.IsAbove(0))
        {
            clip = clip.Clone();
            clip.time = time;
        }

        player.pushAnimation(clip, hasBall: false, direction == Vector2.zero ? player.BodyDirection : direction);
    }

    /// <summary>Plays the clip in which he is beaten.</summary>
    public void breakThroughDefend()
    {
        var info = breakThroughDefendInfo!;
        var toDribbler = ZMath.norm(info.targetAthlete.Position - player.Position);
        player.pushAnimation(info.defendAnimation, hasBall: false, toDribbler, uninterruptible: true);
    }

    /// <summary>Plays the clip of a tag that ends nearest to a point. Ties go to the later clip.</summary>
    void lungeTowards(Vector2 point, string tag)
    {
        RawData? best = null;
        float bestSqrDistance = float.MaxValue;
        foreach (var clip in RawConfig.GetRawDataListByTag(tag)!)
        {
            float sqrDistance = ZMath.sqrdist(player.Position + ZMath.vyrotate(clip.targetPosition, player.BodyDirection), point);
            if (sqrDistance.IsAtMost(bestSqrDistance))
                (best, bestSqrDistance) = (clip, sqrDistance);
        }

        player.pushAnimation(best!, hasBall: false, uninterruptible: true);
    }
}
