namespace Korva.Engine;

public sealed partial class Match
{
    // Seconds for which the ball lies out before the restart.
    const float BallOutPause = 1.5f;
    const float ShootOutGoalPause = 3.5f;

    /// <summary>On the frame clock, when the ball last left the pitch: for a goal, the moment it went in.</summary>
    public float ballOutTime { get; private set; }

    /// <summary>Decides what follows from the ball's having left the pitch.</summary>
    public void onBallOut()
    {
        if (isGoal)
        {
            ballOutResetType = BallOutResetType.Goal;
            return;
        }

        var crossing = Field.getIntersectPoint(new Field.Segment(ball.flyStartPosition, ball.Position), ball.Position);
        if (crossing == Vector2.zero || !Field.isInside(crossing))
            crossing = Field.forceInside(ball.Position);
        ball.leaveFieldAt(crossing);

        if (MathF.Abs(crossing.y).IsAbout(Field.halfLength))
            ballOutResetType = OverGoalLine(crossing);
        else if (MathF.Abs(crossing.x).IsAbout(Field.halfWidth))
            ballOutResetType = BallOutResetType.ThrowIn;
        else
            Debug.Error(TAG, "logic cannot fall here!!");
    }

    /// <summary>Registers the goal, or hands the restart to the side that did not touch the ball last.</summary>
    public void resetPositionAndDirectionOnBallOut()
    {
        if (!isInPenaltyShootOut)
            judgeSubstitution();
        ball.setOwner(null);

        var toucher = ball.lastTouchAthlete!;
        if (ballOutResetType == BallOutResetType.Goal)
        {
            toucher.shooting.goal();
            onGoal();
            isGoal = false;
        }
        else if (isInPenaltyShootOut)
        {
            judgePenaltyShootOutKick();
        }
        else
        {
            RestartAgainst(toucher.team);
        }
        ball.resetBallStateOnBallOut();
    }

    /// <summary>Credits the attacking side with a goal, and restarts.</summary>
    public void onGoal()
    {
        attackTeam.onGoal();
        defenseTeam.onGoal();
        updateScoreState();
        updateQuestConditions();
        if (isInPenaltyShootOut)
        {
            judgePenaltyShootOutKick();
            return;
        }

        switchRole();
        changeState(MatchStateType.TimedKickOff);
    }

    /// <summary>The same as <see cref="onGoal"/>: the side that did not touch last already attacks when it is called.</summary>
    public void ownGoal() => onGoal();

    public void updateScoreState()
    {
        playerTeam.updateScoreState();
        opponentTeam.updateScoreState();
    }

    void JudgeBallOut()
    {
        if (ballOutOfField || noNeedJudgeBallOutOfField || Field.isInside(ball.Position) || ball.owner is { graspBall: true })
            return;

        // A shot's flight is rounded to ticks, and may cross the line a moment before the save that stops it.
        if (ball is { objective: Objective.Shoot, owner: null, nextTask.shootResult: ShootResult.Catched or ShootResult.SaveBounced })
            return;

        ballOutOfField = true;
        ballOutTime = currentTime;
        ballOutOfFieldCountDown = isInPenaltyShootOut && isGoal ? ShootOutGoalPause : BallOutPause;
        onBallOut();
    }

    BallOutResetType OverGoalLine(Vector2 crossing)
    {
        if (!crossing.y.IsAbout(ball.lastTouchAthlete!.team.goal.center.y))
            return BallOutResetType.GoalKick;

        bool isOverTheBar = ball.isFree && ball.flyType == FlyType.High;
        return Field.isInGoal(crossing) && !isOverTheBar ? BallOutResetType.OwnGoal : BallOutResetType.CornerKick;
    }

    void RestartAgainst(Team team)
    {
        if (team.isAttackRole())
            switchRole();

        switch (ballOutResetType)
        {
            case BallOutResetType.OwnGoal:
                onGoal();
                break;
            case BallOutResetType.CornerKick:
                changeState(MatchStateType.CornerKick);
                break;
            case BallOutResetType.GoalKick:
                changeState(MatchStateType.GoalKick);
                break;
            case BallOutResetType.ThrowIn:
                changeState(MatchStateType.ThrowIn);
                break;
        }
    }

    /// <summary>A shot is wound up, a foul or a throw-in stops play: the ball is not judged out meanwhile.</summary>
    public void suspendBallOutJudging() => noNeedJudgeBallOutOfField = true;

    /// <summary>The shot is struck, or the pass is taken: the ball may go out again.</summary>
    public void resumeBallOutJudging() => noNeedJudgeBallOutOfField = false;

    /// <summary>The shot just struck has been drawn to go in, or not.</summary>
    public void foreseeGoal(bool isGoal) => this.isGoal = isGoal;

    /// <summary>The ball is out for <paramref name="restart"/>, which is taken in <paramref name="countDown"/> seconds.</summary>
    internal void putBallOut(BallOutResetType restart, float countDown) =>
        (ballOutOfField, ballOutOfFieldCountDown, ballOutResetType) = (true, countDown, restart);
}
