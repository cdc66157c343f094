namespace Korva.Engine;

/// <summary>The receiver of a throw-in, and where he stands.</summary>
public struct ThrowInTarget
{
    public Player targetAthlete;
    public Vector2 targetPosition;
}
