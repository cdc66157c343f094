namespace Korva.Client.UI.Widgets;

/// <summary>The quadratic curves along which lines are drawn.</summary>
public static class Bezier
{
    // Far more than a screen can show; a script that asks for more would have the game hold gigabytes.
    public const int MostSegments = 100_000;

    public static Vector3 Point(float t, Vector3 p0, Vector3 p1, Vector3 p2) => (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Points along the curve, up to its end and without its start.</summary>
    public static List<Vector3> Points(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
        segmentNum > MostSegments
            ? throw new ArgumentOutOfRangeException(nameof(segmentNum), $"A curve has at most {MostSegments} segments.")
            : [.. Enumerable.Range(1, Math.Max(segmentNum, 0)).Select(i => Point((float)i / segmentNum, startPoint, controlPoint, endPoint))];
}
