namespace Korva.Engine;

// Who stands near. Each kind of search reuses its list at this footballer's next search of that kind.
public sealed partial class Player
{
    readonly List<Player> foundInFront = [];
    readonly List<Player> foundInCircle = [];

    /// <summary>
    /// The opponents who will be in a sector <paramref name="speedscale"/> seconds from now; the angle is its whole opening.
    /// </summary>
    public List<Player> findEnemyAthletesInFront(Vector2 direction, float dist, float angle, float speedscale = 0)
    {
        foundInFront.Clear();
        foreach (var enemy in enemyTeam.athletesAll)
        {
            if (Field.isInSector(enemy.positionAfter(speedscale), Position, direction, dist, angle))
                foundInFront.Add(enemy);
        }
        return foundInFront;
    }

    public List<Player> findEnemyAthletesInCircle(Vector2 center, float radius) => findAthletesInCircle(center, enemyTeam, radius);

    public List<Player> findAthletesInCircle(Vector2 center, Team team, float radius, bool includeSelf = false)
    {
        foundInCircle.Clear();
        foreach (var athlete in team.athletesAll)
        {
            if ((includeSelf || athlete != this) && ZMath.sqrdist(athlete.Position, center).IsAtMost(radius * radius))
                foundInCircle.Add(athlete);
        }
        return foundInCircle;
    }
}
