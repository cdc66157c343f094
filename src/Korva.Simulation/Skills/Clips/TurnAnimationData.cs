namespace Korva.Engine;

/// <summary>A movement clip and the angles and speeds that it fits.</summary>
/// <remarks>The toward angle runs from the body to the wanted facing, the move angle from that facing to the way ahead.
/// The fields stand in the order that the tables were first written in.</remarks>
public sealed class TurnAnimationData(
    float speedMin, string name, float speedMax, float moveAngleMax, MoveType moveType, float angle,
    float towardAngleMin, float towardAngleMax, float moveAngleMin)
{
    public readonly float speedMin = speedMin;
    public readonly string name = name;
    public readonly float speedMax = speedMax;
    public readonly float moveAngleMax = moveAngleMax;
    public readonly MoveType moveType = moveType;

    /// <summary>The turn that the clip makes, in radians; 0 for a run.</summary>
    public readonly float angle = angle;

    public readonly float towardAngleMin = towardAngleMin;
    public readonly float towardAngleMax = towardAngleMax;
    public readonly float moveAngleMin = moveAngleMin;
}
