namespace Korva.Engine;

/// <summary>Where a role's movement area lies for a ball point. Both are in the frame where the side's own goal is at +y.</summary>
public sealed class AreaData(AreaData.Axis across, AreaData.Axis along, Vector2 size)
{
    /// <summary>One coordinate of the area's centre, and the bounds that the caller keeps it in.</summary>
    public readonly record struct Axis(BallFunction center, BallFunction min, BallFunction max);

    public readonly Axis across = across, along = along;

    /// <summary>Width and depth.</summary>
    public readonly Vector2 size = size;

    /// <param name="z">Always 0, and not read.</param>
    public Vector2 relativeCenter(float ballX, float ballY, float z) => new(across.center.at(ballX, ballY), along.center.at(ballX, ballY));

    public float xMin(float ballX, float ballY) => across.min.at(ballX, ballY);

    public float xMax(float ballX, float ballY) => across.max.at(ballX, ballY);

    public float yMin(float ballX, float ballY) => along.min.at(ballX, ballY);

    public float yMax(float ballX, float ballY) => along.max.at(ballX, ballY);
}
