namespace Korva.Display;

/// <summary>The ball at a moment when its motion changes.</summary>
/// <param name="Type">The motion that starts here.</param>
/// <param name="Owner">The display id of whoever plays it, or -1.</param>
public sealed record BallFrame(
    float Time, BallFrameType Type, BallCurveType CurveType, int Owner, Vector3 Position, bool IsNormalPlayOnStart)
{
    public readonly float Time = Time;
    public readonly BallFrameType Type = Type;
    public readonly BallCurveType CurveType = CurveType;
    public readonly int Owner = Owner;
    public readonly Vector3 Position = Position;
    public readonly bool IsNormalPlayOnStart = IsNormalPlayOnStart;

    public override string ToString() => $"[Time: {Time}, Type: {Type}, OwnerId: {Owner}, Position: {Position}]";
}
