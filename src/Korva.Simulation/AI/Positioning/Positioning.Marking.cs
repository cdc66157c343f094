namespace Korva.Engine;

// Where a marker stands against a man, a pass's receiver or the carrier, and where a cover stands.
public sealed partial class Positioning
{
    /// <summary>The point of the goal line that a marker keeps behind him, as a share of his man's x.</summary>
    const float MarkBendToSide = 0.54f;

    // The gap to the man, in metres: a base and a share of his distance from the goal, within bounds.
    const float MarkGapBase = 0.8f, MarkGapPerMetreFromGoal = 0.06f, NearestMarkGap = 1.8f, FurthestMarkGap = 4.5f;

    // And a slack while the marker is still far off: a share of his squared distance, less an offset, within bounds.
    const float ApproachSlackPerSqrMetre = 0.04f, ApproachSlackOffset = 1, MostApproachSlack = 8;

    /// <summary>Metres ahead of a lead pass's receiver that his marker heads for.</summary>
    const float LeadPassMarkAhead = 2;

    /// <summary>Metres behind the carrier's marker, and to one side, at which a second man stands.</summary>
    const float AssistMarkBehind = 1, AssistMarkAside = 1;

    /// <summary>A marker starts to keep to his area this many metres from the goal line, and does so fully this many further.</summary>
    const float LooseMarkFrom = 30, LooseMarkOver = 50;

    /// <summary>The direction from a point in which its marker stands: towards the goal, bent to that point's side of it.</summary>
    Vector2 markNorm(Vector2 point) => ZMath.norm(new Vector2(MarkBendToSide * point.x, team.goal.center.y) - point);

    /// <summary>How far off he stands: tighter near the goal, and looser while he is still far away.</summary>
    float markClamp(Vector2 point) =>
        Math.Clamp(MarkGapPerMetreFromGoal * ZMath.dist(team.goal.center, point) + MarkGapBase, NearestMarkGap, FurthestMarkGap)
        + Math.Clamp(ApproachSlackPerSqrMetre * ZMath.sqrdist(player.Position, point) - ApproachSlackOffset, 0, MostApproachSlack);

    /// <summary>He looks at the marked point when he is in line, and further down the line the more he is off it.</summary>
    Vector2 markFocus(Vector2 point, Vector2 norm) => point + norm * ZMath.angle(norm, player.Position - point - norm);

    void markPosition(Vector2 point)
    {
        var norm = markNorm(point);
        predictMoveDefend(point + norm * markClamp(point), markFocus(point, norm));
    }

    void markTargetPosition(Player carrier)
    {
        player.setMoveStatus(MoveStatus.markHandler);
        markPosition(carrier.Position);
    }

    void markCatchPosition(BallAction pass)
    {
        var receiver = pass.receiver!;
        var status = getMarkCatcherStatus(pass);
        player.setMoveStatus(status);

        if (pass.isLeadPass && status != MoveStatus.markGroundLeadPassCatcher)
            markPosition(pass.targetPosition + LeadPassMarkAhead * receiver.Direction);
        else if (!pass.isLeadPass && isSetPieceMarker())
            predictMoveDefend(receiver.Position, receiver.Position);
        else
            markPosition(pass.targetPosition);
    }

    static MoveStatus getMarkCatcherStatus(BallAction pass) => (pass, (NewSkillType)NewSkillDataUtil.GetSkillTypeById(pass.skillId)) switch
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
        var behind = point + norm * (markClamp(point) + AssistMarkBehind);
        var (left, right) = (behind - new Vector2(AssistMarkAside, 0), behind + new Vector2(AssistMarkAside, 0));
        bool takeLeft = Field.isInside(left)
            && (!Field.isInside(right) || ZMath.sqrdist(left, player.Position).IsAtMost(ZMath.sqrdist(right, player.Position)));

        player.setMoveStatus(MoveStatus.assitmarkHandler);
        predictMoveDefend(takeLeft ? left : right, markFocus(point, norm));
    }

    /// <summary>The further the man is from the goal line, the more his marker keeps to his own area.</summary>
    void markNoBallTargetPosition(Player enemy, float backLine)
    {
        var point = enemy.Position;
        float slack = Math.Clamp((MathF.Abs(team.goal.center.y - point.y) - LooseMarkFrom) / LooseMarkOver, 0, 1);
        var target = (point + markNorm(point) * markClamp(point)) * (1 - slack) + area.center * slack;

        int sign = team.getSign();
        if (player.isBack())
            target.y = backLine;
        else if ((sign * target.y).IsAbove(sign * enemy.team.offsideLine))
            target.y = enemy.team.offsideLine;

        player.setMoveStatus(MoveStatus.markNonHandler);
        predictMoveDefend(target);
    }

    void cover(Player carrier, float depth)
    {
        player.setMoveStatus(MoveStatus.markNonHandler);
        predictMoveDefend(new Vector2((carrier.currentAnimation?.targetPosition ?? carrier.Position).x, depth));
    }
}
