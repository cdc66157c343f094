namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>The direction from a point in which its marker stands: towards the goal, bent to that point's side of it.</summary>
    Vector2 markNorm(Vector2 point) => ZMath.norm(new Vector2(0.54f * point.x, team.goal.center.y) - point);

    /// <summary>How far off he stands: tighter near the goal, and looser while he is still far away.</summary>
    float markClamp(Vector2 point) =>
        Math.Clamp(0.06f * ZMath.dist(team.goal.center, point) + 0.8f, 1.8f, 4.5f)
        + Math.Clamp(0.04f * ZMath.sqrdist(Position, point) - 1, 0, 8);

    /// <summary>He looks at the marked point when he is in line, and further down the line the more he is off it.</summary>
    Vector2 markFocus(Vector2 point, Vector2 norm) => point + norm * ZMath.angle(norm, Position - point - norm);

    void markPosition(Vector2 point)
    {
        var norm = markNorm(point);
        predictMoveDefend(point + norm * markClamp(point), markFocus(point, norm));
    }

    void markTargetPosition(Player carrier)
    {
        setMoveStatus(MoveStatus.markHandler);
        markPosition(carrier.Position);
    }

    void markCatchPosition(BallAction pass)
    {
        var receiver = pass.receiver!;
        var status = getMarkCatcherStatus(pass);
        setMoveStatus(status);

        if (pass.isLeadPass && status != MoveStatus.markGroundLeadPassCatcher)
            markPosition(pass.targetPosition + 2 * receiver.Direction);
        else if (!pass.isLeadPass && isSetPieceMarker())
            predictMoveDefend(receiver.Position, receiver.Position);
        else
            markPosition(pass.targetPosition);
    }

    static MoveStatus getMarkCatcherStatus(BallAction pass) => (pass, NewSkillDataUtil.GetSkillTypeById(pass.skillId)) switch
    {
        ({ isLeadPass: true, type: FlyType.High }, NewSkillType.PuntKick or NewSkillType.OverHeadBall) =>
            MoveStatus.markHighLeadPassCatcher,
        ({ isLeadPass: true, type: FlyType.Ground }, NewSkillType.ThroughBall) => MoveStatus.markGroundLeadPassCatcher,
        _ => MoveStatus.markCatcher,
    };

    /// <summary>Stands a metre behind the carrier's own marker, on the side nearer to himself.</summary>
    void assistMarkTargetPosition(Player carrier)
    {
        var point = carrier.Position;
        var norm = markNorm(point);
        var behind = point + norm * (markClamp(point) + 1);
        var (left, right) = (behind - new Vector2(1, 0), behind + new Vector2(1, 0));
        bool takeLeft = Field.isInside(left)
            && (!Field.isInside(right) || ZMath.sqrdist(left, Position).IsAtMost(ZMath.sqrdist(right, Position)));

        setMoveStatus(MoveStatus.assitmarkHandler);
        predictMoveDefend(takeLeft ? left : right, markFocus(point, norm));
    }

    /// <summary>The further the man is from the goal line, the more his marker keeps to his own area.</summary>
    void markNoBallTargetPosition(Player enemy, float backLine)
    {
        var point = enemy.Position;
        float slack = Math.Clamp((MathF.Abs(team.goal.center.y - point.y) - 30) / 50, 0, 1);
        var target = (point + markNorm(point) * markClamp(point)) * (1 - slack) + area.center * slack;

        int sign = team.getSign();
        if (isBack())
            target.y = backLine;
        else if ((sign * target.y).IsAbove(sign * enemy.team.offsideLine))
            target.y = enemy.team.offsideLine;

        setMoveStatus(MoveStatus.markNonHandler);
        predictMoveDefend(target);
    }

    void cover(Player carrier, float depth)
    {
        setMoveStatus(MoveStatus.markNonHandler);
        predictMoveDefend(new Vector2((carrier.currentAnimation?.targetPosition ?? carrier.Position).x, depth));
    }
}
