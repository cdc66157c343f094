namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>Throws himself in the way of <see cref="blockEnemy"/>'s shot.</summary>
    public void predictMoveDefendOfBlock()
    {
        var enemy = blockEnemy!;
        bool isHeader = enemy.receiving.catchType is CatchType.NormalHeader or CatchType.PowerfulHeader;
        var strikePoint = enemy.animationQueue is [var shot, ..]
            ? shot.startPosition + ZMath.vyrotate(Animations.getLastTouchPosition(shot.animationInfo), shot.startBodyDirection)
            : enemy.TargetPosition;
        lungeTowards(strikePoint, isHeader ? ClipTag.HighBlock : ClipTag.Block);
    }

    /// <summary>Jumps with the opponent who is cutting out a high ball.</summary>
    public void selectHeadingDualAnimation() =>
        lungeTowards(match.ball.nextTask?.interceptor?.Position ?? match.ball.Position, ClipTag.HighBlock);

    /// <summary>Holds his ground in front of a dribbler, for the given time when that is above 0.</summary>
    public void breakThroughDefendStay(Vector2 direction, float time)
    {
        var clip = clipNamed(ZMath.tossCoin(0.5f) ? ClipName.DefenderWaits : ClipName.DefenderShuffles);
        if (time.IsAbove(0))
        {
            clip = clip.Clone();
            clip.time = time;
        }

        pushAnimation(clip, hasBall: false, direction == Vector2.zero ? BodyDirection : direction);
    }

    /// <summary>Plays the clip in which he is beaten.</summary>
    public void breakThroughDefend()
    {
        var info = breakThroughDefendInfo!;
        pushAnimation(info.defendAnimation, hasBall: false, ZMath.norm(info.targetAthlete.Position - Position), uninterruptible: true);
    }

    /// <summary>Plays the clip of a tag that ends nearest to a point. Ties go to the later clip.</summary>
    void lungeTowards(Vector2 point, string tag)
    {
        RawData? best = null;
        float bestSqrDistance = float.MaxValue;
        foreach (var clip in RawConfig.GetRawDataListByTag(tag)!)
        {
            float sqrDistance = ZMath.sqrdist(Position + ZMath.vyrotate(clip.targetPosition, BodyDirection), point);
            if (sqrDistance.IsAtMost(bestSqrDistance))
                (best, bestSqrDistance) = (clip, sqrDistance);
        }

        pushAnimation(best!, hasBall: false, uninterruptible: true);
    }
}
