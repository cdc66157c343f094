namespace Korva.Engine;

/// <summary>The rule that gives every role its spots at the restarts. See <see cref="PositionData"/> for the frames.</summary>
static class SetPieceSpots
{
    /// <summary>The attacker who waits in front of the keeper at a corner, and drops off for one from the right.</summary>
    const int PoacherPlace = 2;

    // By a role's place in its formation, so the forwards come first. Zero leaves a defender where the foul found him.
    static readonly Spots[] Attack =
    [
        // corner, penalty, central free kick, wide free kick
        new((-5, 49.5f), (-12, 38), (9.9f, 37.2f), (-1.4f, 43.6f)),
        new((4, 47), (12, 38), (5.5f, 37.6f), (3, 43.2f)),
        new((0, 49), (-6, 35.5f), (13.5f, 36.4f), (7.5f, 42.5f)),
        new((-7.5f, 44), (6, 35.5f), (-13, 37.4f), (-6, 42.8f)),
        new((8, 43.5f), (-17.5f, 36), (17, 34.5f), (11.5f, 41)),
        new((-1, 41), (17.5f, 36), (-17.5f, 33), (0, 34)),
        new((3, 32), (0, 28), (6, 19), (12, 29)),
        new((-14, 12), (-14, 6), (-14, 5), (-14, 8)),
        new((0, 3), (5, 9), (0, 1), (0, 2)),
        new((14, 12), (16, 5), (14, 5), (14, 8)),
    ];

    static readonly Spots[] Defense =
    [
        new((0.5f, 49.5f), (0, 5), (6.3f, 39.3f), (5, 47.5f)),
        new((0, 28), (-10, 24), (10.4f, 39.3f), (-4, 30)),
        new((4, 36), (10, 26), (14.2f, 39), (2, 37)),
        new((-11, 47), (3, 32.5f), (-12.4f, 39.3f), (11, 44)),
        new((7.5f, 45.5f), (-3, 32.5f), (17.5f, 37.5f), (7.5f, 45)),
        new((-1.5f, 43.5f), (-15, 37.5f), (-17, 36.5f), (3, 45.2f)),
        new((-7, 46), (15, 37.5f), (2.5f, 39.5f), (-1.2f, 45.6f)),
        new((-4.5f, 51), (-9, 37.5f), (0, 0), (-5.8f, 45)),
        new((4, 49), (0, 34.3f), (0, 0), (0, 0)),
        new((3.2f, 54), (9, 37.5f), (0, 0), (0, 0)),
    ];

    // At a goal kick both sides keep their shape: x by lane, y by line. The last defenders play every attacker onside.
    static readonly float[] KickingLanes = [27.5f, 13.2f, 0, -13.2f, -27.5f], KickingLines = [-5, 4, 14, 25, 34];
    static readonly float[] FacingLanes = [-24, -9, 0, 9, 24], FacingLines = [20, 9, -1, -10, -19];

    public static readonly RolePositions Goalkeeper = new(
        place(new((0, -45), (0, -40), (0, -40), (0, -40)), new(0, 45), new(0, 50), MovementAreas.KeeperAttack),
        place(new((-1.5f, 53.5f), (0, 55), (1.8f, 54.5f), (1.8f, 54)), new(0, 45), new(0, -50), MovementAreas.KeeperDefense));

    public static RolePositions of(FormationSlot slot, Vector2 ownKickOff, Vector2 otherKickOff) =>
        new(attack(slot, ownKickOff), defense(slot, otherKickOff));

    static PositionData attack(FormationSlot slot, Vector2 kickOff)
    {
        var spots = Attack[slot.place];
        if (slot.role == 22)
            spots = spots with { penalty = (0, 0) };

        // Of the forwards, a pair of strikers stands furthest up.
        var goalKick = new Vector2(KickingLanes[slot.lane], slot.role is 1 or 3 ? -15 : KickingLines[slot.line]);
        var position = place(spots, kickOff, goalKick, MovementAreas.attack(slot));
        if (slot.place == PoacherPlace)
            position.rightCornerKick = new(-4, 46);
        if (slot is { formation: 17, role: 1 })
            position.goalKick = new(27.5f, -5);
        return position;
    }

    static PositionData defense(FormationSlot slot, Vector2 kickOff)
    {
        // Four stay out of a central free kick; only three in the 3-5-2 B, whose wall is a man short.
        var spots = Defense[slot.place];
        if (slot is { place: 6, formation: not 8 })
            spots = spots with { centerFreeKick = (0, 0) };

        return place(spots, kickOff, new(FacingLanes[slot.lane], FacingLines[slot.line]), MovementAreas.defense(slot));
    }

    static PositionData place(Spots spots, Vector2 kickOff, Vector2 goalKick, AreaData area) => new()
    {
        kickOff = kickOff,
        goalKick = goalKick,
        indirectFreeKick = goalKick,
        penaltyKick = plain(spots.penalty),
        cornerKick = plain(spots.corner),
        rightCornerKick = mirrored(spots.corner),
        centerDirectFreeKick = plain(spots.centerFreeKick),
        rightCenterDirectFreeKick = mirrored(spots.centerFreeKick),
        wingDirectFreeKick = plain(spots.wingFreeKick),
        rightWingDirectFreeKick = mirrored(spots.wingFreeKick),
        area = area,
    };

    static Vector2 plain((float x, float y) spot) => new(spot.x, spot.y);

    static Vector2 mirrored((float x, float y) spot) => new(-spot.x, spot.y);

    readonly record struct Spots(
        (float, float) corner, (float, float) penalty, (float, float) centerFreeKick, (float, float) wingFreeKick);
}
