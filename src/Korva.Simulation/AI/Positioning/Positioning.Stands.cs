namespace Korva.Engine;

// How he stands while play is stopped: for a restart, in the wall, as the ball goes out, and after a goal.
public sealed partial class Positioning
{
    /// <summary>Faster than this, in m/s, a player needs some steps to pull up.</summary>
    const float PullUpSpeed = 5;

    /// <summary>A defender's wait for a set piece.</summary>
    public void frozenDefend()
    {
        if (!player.isAnimationEnd(match.currentTime))
            return;

        bool isInWall = match.frozenType switch
        {
            FrozenType.CenterDirectFreeKick => team.centerDirectFreeKickWall.Contains(player),
            FrozenType.WingDirectFreeKick => team.wingDirectFreeKickWall.Contains(player),
            _ => false,
        };
        if (isInWall)
            wallStand();
        else
            frozenStay();
    }

    void frozenStay()
    {
        bool isAttacking = team.isAttackRole();
        string waiting = isAttacking ? ClipTag.CornerStay : ClipTag.CornerStayDef;
        if (isAttacking || !player.isGoalkeeper())
            stand(match.frozenType == FrozenType.KickOff ? ClipTag.OpeningStand : waiting);
        else if (match.frozenType is FrozenType.CenterDirectFreeKick or FrozenType.WingDirectFreeKick or FrozenType.CornerKick)
            stand(ClipTag.StandGK);
        else
            predictGoalKeeperMove(area.center, ZMath.norm(match.ball.Position - area.center));
    }

    void wallStand() => stand(ClipTag.WallStand);

    void stayCelebrateAfterGoal() => stand(ClipTag.StayCelebrate);

    void openingStandAfterBallOut()
    {
        if (player.currentAnimation is { moveType: MoveType.NON_TURN_FORWARD, animationInfo.name: not ClipName.PullUpAfterBallOut } run
            && run.speed.IsAbove(PullUpSpeed))
            player.pushAnimation(Player.clipNamed(ClipName.PullUpAfterBallOut), hasBall: false);
        else
            stand(ClipTag.OpeningStand);
    }

    /// <summary>The ball is out, or on its way out off a parry or a deflection.</summary>
    bool isBallDead() => match.ballOutOfField || match.ball.nextTask is { isBounced: true };

    void stand(string tag) => player.pushAnimation(Player.RandomSelect(tag), hasBall: false);
}
