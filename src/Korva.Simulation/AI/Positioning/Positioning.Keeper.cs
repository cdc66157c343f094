using System.Runtime.InteropServices;

namespace Korva.Engine;

// The goalkeeper's place between the ball and his goal, and the steps that take him there.
public sealed partial class Positioning
{
    /// <summary>How far inside a post, in metres, the keeper goes at most.</summary>
    const float KeeperPostMargin = 0.3f;
    /// <summary>How far across the keeper moves for each metre that the ball is across.</summary>
    const float KeeperShiftPerBallShift = 0.15f;

    static readonly string[] KeeperStepTags = [ClipTag.ForwardGK, ClipTag.LeftGK, ClipTag.RightGK, ClipTag.BackGK];

    /// <summary>Keeps the goalkeeper between the ball and his goal.</summary>
    public void gkMoveDefendDecide()
    {
        if (match.ballOutOfField)
        {
            openingStandAfterBallOut();
            return;
        }

        var ball = match.ball.nextTask is { name: BallTask.Pass } pass ? pass.targetPosition : match.ball.Position;
        setMark(null);
        if (!Field.isInArea(player.Position, area))
        {
            player.setMoveStatus(MoveStatus.defendKeepFormation);
            predictMoveDefend(area.center, ball);
            return;
        }

        float reach = Field.halfGoalWidth - KeeperPostMargin;
        var target = new Vector2(Math.Clamp(KeeperShiftPerBallShift * ball.x, -reach, reach), area.center.y);
        predictGoalKeeperMove(target, getKeeperFacing(ZMath.norm(ball - target)));
    }

    /// <summary>Takes the step that brings the keeper nearest to a target, or stands when none brings him nearer.</summary>
    void predictGoalKeeperMove(Vector2 target, Vector2 direction)
    {
        bool ended = player.isAnimationEnd(match.currentTime);
        if (!ended && !player.canBeBroken())
            return;

        player.lookTowards(direction);
        var clip = findKeeperStep(target, direction) ?? Player.RandomSelect(ClipTag.StandGK);
        if (!ended && clip == player.currentAnimation?.animationInfo)
            return;

        player.animationQueueClear();
        player.pushAnimation(clip, hasBall: false, direction);
    }

    /// <summary>He never turns to his own goal: a ball behind him turns him along the line.</summary>
    Vector2 getKeeperFacing(Vector2 toBall)
    {
        int sign = team.getSign();
        if (sign * ZMath.sign(toBall.y) <= 0)
            return toBall;
        return toBall.x.IsAbout(0) ? new Vector2(toBall.x, -sign) : ZMath.norm(new Vector2(toBall.x, 0));
    }

    RawData? findKeeperStep(Vector2 target, Vector2 direction)
    {
        RawData? best = null;
        float bestSqrDistance = float.MaxValue;
        foreach (string tag in KeeperStepTags)
        {
            foreach (var clip in CollectionsMarshal.AsSpan(RawConfig.GetRawDataListByTag(tag)))
            {
                var end = player.Position + ZMath.vyrotate(clip.targetPosition, direction);
                float sqrDistance = ZMath.sqrdist(end, target);
                if (sqrDistance.IsBelow(bestSqrDistance) && Field.isInside(end) && Field.isInGoal(end))
                    (best, bestSqrDistance) = (clip, sqrDistance);
            }
        }

        return ZMath.sqrdist(player.Position, target).IsAbove(bestSqrDistance) ? best : null;
    }
}
