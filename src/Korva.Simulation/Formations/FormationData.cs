namespace Korva.Engine;

/// <summary>One formation of the book: its eleven roles, their duties, and where each of them stands.</summary>
public sealed class FormationData
{
    public readonly int formationId;
    public readonly string formationName;

    public readonly int kickOffPlayerRole;
    public required int kickOffPassTargetPlayerRole;
    public required int backLineAthleteRole;
    public required int leftSideThrowInPlayerRole;
    public required int rightSideThrowInPlayerRole;

    /// <summary>The match console's default taker of penalties and direct free kicks.</summary>
    public readonly int wingFreeKickTargetRole;

    /// <summary>The match console's default taker of corners and wide free kicks.</summary>
    public readonly int cornerKickTargetRole;

    /// <summary>Each role's records, by <see cref="Phase"/>.</summary>
    public readonly IReadOnlyDictionary<int, IReadOnlyDictionary<string, PositionData>> athletes;

    public required int[] centerDirectFreeKickWall;
    public required int[] wingDirectFreeKickWall;
    public required int[] rightCenterDirectFreeKickWall;
    public required int[] rightWingDirectFreeKickWall;

    /// <summary>From the front to the back, ending with the goalkeeper; not sorted.</summary>
    public readonly int[] roles;

    /// <param name="lineUp">The outfield roles with their spots at the side's own kick-off, the taker first.</param>
    /// <param name="facing">The spots that differ when the other side kicks off.</param>
    internal FormationData(int id, string name, (int role, float x, float y)[] lineUp, (int role, float x, float y)[] facing)
    {
        formationId = id;
        formationName = name;
        roles = [.. lineUp.Select(spot => spot.role), Role.Goalkeeper];
        kickOffPlayerRole = wingFreeKickTargetRole = cornerKickTargetRole = roles[0];

        var positions = new Dictionary<int, IReadOnlyDictionary<string, PositionData>>();
        foreach (var (place, own) in lineUp.Index())
        {
            var other = facing.FirstOrDefault(spot => spot.role == own.role, own);
            var slot = new FormationSlot(id, own.role, place, hasBackThree: roles.Contains(22));
            positions.Add(own.role, ByPhase(SetPieceSpots.of(slot, new Vector2(own.x, own.y), new Vector2(other.x, other.y))));
        }

        positions.Add(Role.Goalkeeper, ByPhase(SetPieceSpots.Goalkeeper));
        athletes = positions;
    }

    static Dictionary<string, PositionData> ByPhase(RolePositions records) =>
        new() { [Phase.Attack] = records.attack, [Phase.Defense] = records.defense };
}
