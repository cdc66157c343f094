/*
 * Carries one computed flight from the methods of Ball that work it out to Follow, or to
 * PredictPassPosition before the kick.
 */
namespace Korva.Engine;

/// <summary>A straight flight under constant deceleration.</summary>
public struct PredictFlyToResult
{
    public float flyStartTime;
    public Vector2 flyStartPosition;
    public Vector2 flyTargetPosition;
    public Vector2 flyDirection;
    public float flyDistance;
    public float flyDeceleration;
    public float flyDuration;
    public float flyStartSpeed;
    public float flyTargetSpeed;
    public string? flyType;
}
