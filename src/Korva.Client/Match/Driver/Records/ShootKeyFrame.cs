namespace Korva.Display;

/// <summary>The ball and the shooter at the moment of a shot.</summary>
public record struct ShootKeyFrame(float time, Vector3 ballPosition, Vector3 playerPosition)
{
    public float time = time;
    public Vector3 ballPosition = ballPosition;
    public Vector3 playerPosition = playerPosition;

    public override readonly string ToString() =>
        $"[ time: {time}, ball position on shoot: {ballPosition}, player position on shoot: {playerPosition} ]";
}
