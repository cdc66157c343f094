namespace Korva.Client.Match.View;

/// <summary>A foot's target along part of a clip, from one point of the pitch to another. Nothing uses it yet.</summary>
public readonly record struct FootIKSegment(float startNormalizedTime, Vector2 startPosition, float endNormalizedTime, Vector2 endPosition)
{
    /// <summary>Where the foot is aimed at that point of the clip: held at either end, and along a straight line between.</summary>
    public Vector2 GetPosition(float normalizedTime)
    {
        if (ActionUtils.CmpF(normalizedTime, startNormalizedTime) <= 0)
            return startPosition;
        if (ActionUtils.CmpF(normalizedTime, endNormalizedTime) >= 0)
            return endPosition;
        return Vector2.Lerp(startPosition, endPosition, (normalizedTime - startNormalizedTime) / (endNormalizedTime - startNormalizedTime));
    }

    public override string ToString() =>
        $"[ start normalized time: {startNormalizedTime}, start position: {Ground(startPosition).ToFormatString()}, "
        + $"end normalized time: {endNormalizedTime}, end position: {Ground(endPosition).ToFormatString()} ]";

    static Vector3 Ground(Vector2 point) => new(point.X, 0, point.Y);
}
