namespace Korva.Engine;

/// <summary>A role's spot at each restart, and its movement area, in one phase. A spot that is not set is (0, 0).</summary>
/// <remarks>
/// At +y lies the side's own goal for the kick-off, the kicker's goal for goal kicks and indirect free kicks,
/// and the goal under attack for the rest.
/// </remarks>
public sealed record PositionData
{
    public Vector2 kickOff { get; init; }
    public Vector2 cornerKick { get; init; }
    public Vector2 goalKick { get; init; }
    public Vector2 penaltyKick { get; init; }
    public Vector2 centerDirectFreeKick { get; init; }
    public Vector2 wingDirectFreeKick { get; init; }
    public Vector2 indirectFreeKick { get; init; }
    public Vector2 rightCornerKick { get; init; }
    public Vector2 rightCenterDirectFreeKick { get; init; }
    public Vector2 rightWingDirectFreeKick { get; init; }
    public required AreaData area { get; init; }
}
