namespace Korva.Client.Match.View;

/// <summary>The ball's way from one touch to the next, by the same footballer or another.</summary>
/// <param name="causeShoot">The next touch is a shot.</param>
public readonly record struct BallPass(
    float startTime, float endTime, Vector3 startPosition, Vector3 endPosition, int passerId, int catcherId,
    BallPassType passType, bool causeShoot = false, BallCurveType curveType = BallCurveType.None)
{
    public bool IsActualPass => passType is not (BallPassType.PassSimulatedDribble or BallPassType.UnloadBall or BallPassType.Lob);

    public float GetDuration() => endTime - startTime;

    public override string ToString() =>
        $"[ start time: {startTime}, end time: {endTime}, start position: {startPosition}, end position: {endPosition}, "
        + $"passer id: {passerId}, catcher id: {catcherId}, pass type: {passType} ]";
}
