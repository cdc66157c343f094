namespace Korva.Display;

/// <summary>Where and when a clip touches the ball.</summary>
/// <param name="offset">In the player's frame at the start of the clip: x sideways, y up, z forward.</param>
/// <param name="deltaTime">Seconds from the start of the clip.</param>
/// <param name="normalizedTime">The same, as a share of the clip.</param>
public record struct BallOffset(Vector3 offset, float deltaTime, float normalizedTime)
{
    public Vector3 offset = offset;
    public float deltaTime = deltaTime;
    public float normalizedTime = normalizedTime;

    public override readonly string ToString() => $"[ offset: {offset}, delta time: {deltaTime}, normalized time: {normalizedTime} ]";
}
