namespace Korva.Engine;

/// <summary>One formation of the book: its eleven roles, their duties, and where each of them stands.</summary>
public sealed class FormationData
{
    public readonly int formationId;
    public readonly string formationName;

    /// <summary>From the front to the back, ending with the goalkeeper; not sorted.</summary>
    public readonly int[] roles;
    public readonly IReadOnlyDictionary<int, RolePositions> athletes;

    /// <param name="lineUp">The outfield roles with their spots at the side's own kick-off, the taker first.</param>
    /// <param name="facing">The spots that differ when the other side kicks off.</param>
    internal FormationData(int id, string name, (int role, float x, float y)[] lineUp, (int role, float x, float y)[] facing)
    {
        formationId = id;
        formationName = name;
        roles = [.. lineUp.Select(spot => spot.role), Role.Goalkeeper];

        var positions = new Dictionary<int, RolePositions>();
        foreach (var (place, own) in lineUp.Index())
        {
            var other = facing.FirstOrDefault(spot => spot.role == own.role, own);
            var slot = new FormationSlot(id, own.role, place, hasBackThree: roles.Contains(22));
            positions.Add(own.role, SetPieceSpots.of(slot, new Vector2(own.x, own.y), new Vector2(other.x, other.y)));
        }

        positions.Add(Role.Goalkeeper, SetPieceSpots.Goalkeeper);
        athletes = positions;
    }

    public int kickOffPlayerRole => roles[0];

    /// <summary>The match console's default taker of penalties and direct free kicks.</summary>
    public int wingFreeKickTargetRole => kickOffPlayerRole;

    /// <summary>The match console's default taker of corners and wide free kicks.</summary>
    public int cornerKickTargetRole => kickOffPlayerRole;

    public required int kickOffPassTargetPlayerRole { get; init; }
    public required int backLineAthleteRole { get; init; }
    public required int leftSideThrowInPlayerRole { get; init; }
    public required int rightSideThrowInPlayerRole { get; init; }

    public required int[] centerDirectFreeKickWall { get; init; }
    public required int[] wingDirectFreeKickWall { get; init; }
    public required int[] rightCenterDirectFreeKickWall { get; init; }
    public required int[] rightWingDirectFreeKickWall { get; init; }
}
