namespace Korva.Engine;

public sealed partial class Team
{
    /// <summary>How far goal-side of the carrier the back line wants to be.</summary>
    const float BackLineCushion = 1.5f;

    const float DeepestBackLine = Field.halfLength - 3;

    public Player? nearestAthleteToBall { get; private set; }

    /// <summary>The opponent who has the ball, or to whom it is on its way.</summary>
    public Player? enemyAthleteWithBall { get; private set; }

    /// <summary>Who closes him down, who fills in behind, and who covers.</summary>
    public Player? nearestAthleteToMarkEnemyAthleteWithBall { get; private set; }
    public Player? nearestAthleteToFillInEnemyAthleteWithBall { get; private set; }
    public Player? nearestAthleteToCoverEnemyAthleteWithBall { get; private set; }

    /// <summary>The y of the defence's last line: as it stands, and as the ball is about to push it.</summary>
    public float backLine { get; private set; }
    public float predictedBackLine { get; private set; }

    Player backLineAthlete = null!;

    // What the tests place by hand, where play would need a whole set-up to bring it about.
    internal void closeDownWith(Player? closer, Player? filler = null) =>
        (nearestAthleteToMarkEnemyAthleteWithBall, nearestAthleteToFillInEnemyAthleteWithBall) = (closer, filler);

    internal void holdPredictedBackLineAt(float y) => predictedBackLine = y;

    public Player? findAthleteWithBall() => match.ball.owner;

    public Player? selectNearestAthlete(Vector2 position, params ReadOnlySpan<Player?> excluded)
    {
        var nearest = new Nearest();
        foreach (var athlete in athletesAll)
        {
            if (!excluded.isArrayInclude(athlete))
                nearest.Offer(athlete, ZMath.sqrdist(athlete.Position, position));
        }
        return nearest.athlete;
    }

    public void updateNearestAthleteToBall() => nearestAthleteToBall = selectNearestAthleteToBall();

    public Player? selectNearestAthleteToBall() => selectNearestAthlete(match.ball.Position, match.ball.owner);

    public Player? selectNearestAthleteForClosing(Vector2 position)
    {
        var nearest = new Nearest();
        foreach (var athlete in athletesAll)
            nearest.Offer(athlete, Effort(athlete, position, isBeaten: Depth(athlete.Position.y).IsBelow(Depth(position.y))));
        return nearest.athlete;
    }

    public Player? selectNearestAthleteForFillingIn(Vector2 position, params ReadOnlySpan<Player?> excluded)
    {
        var nearest = new Nearest();
        foreach (var athlete in athletesAll)
        {
            if (excluded.isArrayInclude(athlete))
                continue;

            bool isBeaten = ZMath.angle(goal.center - position, athlete.Position - position).IsAbove(MathF.PI / 2);
            nearest.Offer(athlete, Effort(athlete, position, isBeaten));
        }
        return nearest.athlete;
    }

    // Possession changes sides at a catch, so until then the ball may be with this side or on its way to one of it,
    // as when a defender who has cut a pass out plays it on first time. Nobody here closes down a team-mate.
    public void updateEnemyAthleteWithBall() => enemyAthleteWithBall = ofEnemyTeam(enemyTeam.findAthleteWithBall());

    public void updateNearestAthleteToMarkEnemyAthleteWithBall()
    {
        if (match.ball.nextTask is { name: BallTask.Pass } pass)
            enemyAthleteWithBall ??= ofEnemyTeam(pass.receiver);
        if (enemyAthleteWithBall is not { } enemy)
        {
            nearestAthleteToMarkEnemyAthleteWithBall = null;
            return;
        }

        var closer = selectNearestAthleteForClosing(enemy.Position + enemy.BodyDirection);
        nearestAthleteToMarkEnemyAthleteWithBall = closer;
        nearestAthleteToFillInEnemyAthleteWithBall = selectNearestAthleteForFillingIn(enemy.Position, closer);
    }

    public void updateNearestAthleteToCoverEnemyAthleteWithBall()
    {
        var nearest = new Nearest();
        if (enemyAthleteWithBall is { } enemy)
        {
            foreach (var athlete in athletesAll)
            {
                var post = new Vector2(Destination(enemy).x, athlete.isBack() ? predictedBackLine : athlete.positioning.area.center.y);
                if (IsDeeper(athlete.Position.y, enemy.Position.y))
                    nearest.Offer(athlete, ZMath.sqrdist(post, athlete.Position));
            }
        }
        nearestAthleteToCoverEnemyAthleteWithBall = nearest.athlete;
    }

    public void updateBackLine()
    {
        backLine = backLineAthlete.positioning.area.center.y;
        foreach (var athlete in athletesAll)
        {
            if (athlete.positioning.marking is not null && IsDeeper(athlete.Position.y, backLine))
                backLine = athlete.Position.y;
        }
    }

    public void updatePredictedBackLine()
    {
        float threat = backLine;
        if (enemyAthleteWithBall is { } enemy)
            threat = (Destination(enemy) + (goal.center - Destination(enemy)).normalized * BackLineCushion).y;
        else if (!match.ball.isFree)
            threat = match.ball.flyTargetPosition.y;

        predictedBackLine = IsDeeper(threat, backLine) ? threat : backLine;
        if (MathF.Abs(predictedBackLine).IsAbove(DeepestBackLine))
            predictedBackLine = DeepestBackLine * ZMath.sign(predictedBackLine);
    }

    Player? ofEnemyTeam(Player? athlete) => athlete?.team == enemyTeam ? athlete : null;

    /// <summary>Grows towards the side's own goal line.</summary>
    float Depth(float y) => y * getSign();

    bool IsDeeper(float y, float than) => Depth(y).IsAbove(Depth(than));

    static Vector2 Destination(Player athlete) => athlete.currentAnimation?.targetPosition ?? athlete.Position;

    /// <summary>Squared distance, weighed against one who would have to chase back, and most against a forward.</summary>
    static float Effort(Player athlete, Vector2 position, bool isBeaten) =>
        ZMath.sqrdist(athlete.Position, position) * (!isBeaten ? 1 : athlete.isForward() ? 10 : 4);
}
