namespace Korva.Engine;

/// <summary>An outfield role in one formation: what the rules for spots and areas go by.</summary>
/// <param name="place">Its index in the formation's roles, 0 to 9.</param>
readonly record struct FormationSlot(int formation, int role, int place, bool hasBackThree)
{
    public int line => Role.line(role);

    /// <summary>The wide midfielders of the 5-3-2 play inside its wing-backs.</summary>
    public int lane => (formation, role) switch
    {
        (12, 10) => 1,
        (12, 14) => 3,
        _ => Role.lane(role),
    };

    public bool isWide => lane is Role.LeftLane or Role.RightLane;

    /// <summary>1 left of the centre lane, -1 right of it: the sign of x for a side whose own goal is at +y.</summary>
    public int side => Math.Sign(Role.CenterLane - lane);
}
