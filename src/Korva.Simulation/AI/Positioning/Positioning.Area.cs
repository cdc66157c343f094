namespace Korva.Engine;

// His movement area, and how his movement status turns a run into a speed, a facing and a priority.
public sealed partial class Positioning
{
    /// <summary>The box that his role gives him for the ball where it is. The team places it each tick before anybody decides.</summary>
    public Area area { get; private set; }

    /// <summary>Metres from the ball towards the goal under attack, where a player who watches the ball looks.</summary>
    const float FocusAheadOfBall = 3;

    /// <summary>Where the ball is while somebody has it, else where it is going.</summary>
    Vector2 ballPoint => match.ball.owner != null ? match.ball.Position : match.ball.flyTargetPosition;

    /// <summary>Places his movement area by his role, the ball and the side's mentality.</summary>
    public void updateArea()
    {
        int sign = team.getSign();
        bool isAttacking = team.isAttackRole();
        var data = FormationConfig.GetForamtionArea(team.formation, player.role, isAttacking ? Phase.Attack : Phase.Defense);

        var ball = ballPoint * sign;
        var center = data.relativeCenter(ball.x, ball.y, 0);
        center.x = sign * Math.Clamp(center.x, data.xMin(ball.x, ball.y), data.xMax(ball.x, ball.y));
        center.y = sign * MathF.Min(MathF.Max(center.y, data.yMin(ball.x, ball.y)), data.yMax(ball.x, ball.y));
        if (!player.isGoalkeeper())
            center.y = pullByMentality(center.y, isAttacking, sign);

        var (min, max) = (center - data.size / 2, center + data.size / 2);
        area = new Area { center = center, minX = min.x, maxX = max.x, minY = min.y, maxY = max.y };
    }

    /// <summary>The speed, facing and priority that his movement status gives a run to a target. All zero without a status.</summary>
    MoveConfigResult getMoveConfig(Vector2 target, float speed)
    {
        if (MoveConfig.GetConfig(player.moveStatus) is not { } config)
            return default;

        float runSpeed = config.speedFunc(ZMath.dist(player.Position, target), speed);
        return new MoveConfigResult(getFocusPoint(config.focusType), runSpeed, config.focusType, config.priority);
    }

    float pullByMentality(float y, bool isAttacking, int sign)
    {
        int mentality = isAttacking ? team.tactics.attackMentality : team.tactics.defenseMentality;
        var grid = isAttacking ? TacticsConfig.CompetitionMentality_Attack : TacticsConfig.CompetitionMentality_Defense;
        bool isBold = TacticsConfig.CompetitionMentality_ReferencePosition[mentality] == TacticsConfig.EnemyGoal;
        float goalY = (isBold ? enemyTeam : team).goal.center.y;
        float pulled = goalY + (y - goalY) * grid[Role.line(player.role), mentality];

        // Only one of two or more centre-backs may cross the halfway line.
        if (player.isBack() && !player.isSideAthlete && (team.dcCount < 2 || team.bestAttackDc != player))
            return sign * MathF.Max(sign * pulled, 0);
        return ZMath.sign(pulled) * MathF.Min(Field.halfLength, MathF.Abs(pulled));
    }

    Vector2 getFocusPoint(FocusType focus)
    {
        var ball = match.ball;
        if (focus == FocusType.earlyBall && ball.nextTask is { name: BallTask.Pass } pass)
            return pass.targetPosition;
        if (focus is not (FocusType.ball or FocusType.earlyBall))
            return Vector2.zero;

        var goalUnderAttack = (team.isAttackRole() ? enemyTeam : team).goal.center;
        return ball.Position + FocusAheadOfBall * ZMath.norm(goalUnderAttack - ball.Position);
    }
}
