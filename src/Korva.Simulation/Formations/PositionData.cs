namespace Korva.Engine;

/// <summary>A role's spot at each restart, and its movement area, in one phase. A spot that is not set is (0, 0).</summary>
/// <remarks>
/// At +y lies the side's own goal for the kick-off, the kicker's goal for goal kicks and indirect free kicks,
/// and the goal under attack for the rest.
/// </remarks>
public sealed class PositionData
{
    public Vector2 kickOff;
    public Vector2 cornerKick;
    public Vector2 goalKick;
    public Vector2 penaltyKick;
    public Vector2 centerDirectFreeKick;
    public Vector2 wingDirectFreeKick;
    public Vector2 indirectFreeKick;
    public Vector2 rightCornerKick;
    public Vector2 rightCenterDirectFreeKick;
    public Vector2 rightWingDirectFreeKick;
    public required AreaData area;
}
