namespace Korva.Engine;

/// <summary>A movement clip and the angles and speeds that it fits.</summary>
/// <remarks>The toward angle runs from the body to the wanted facing, the move angle from that facing to the way ahead.</remarks>
public sealed record TurnAnimationData(
    string name, MoveType moveType, float angle, float towardAngleMin, float towardAngleMax,
    float moveAngleMin, float moveAngleMax, float speedMin, float speedMax);
