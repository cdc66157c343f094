namespace Korva.Display;

/// <summary>Where a player stands in one tick.</summary>
/// <param name="rotation">The direction that his body faces.</param>
public record struct Frame(bool isNormalPlayOnStart, float time, Vector2 position, Vector2 rotation)
{
    public bool isNormalPlayOnStart = isNormalPlayOnStart;
    public float time = time;
    public Vector2 position = position;
    public Vector2 rotation = rotation;

    public readonly Vector3 GetPosition() => position.ToVector3();

    public readonly Quaternion GetRotation() => Quaternion.Facing(rotation.ToVector3());

    public override readonly string ToString() => $"[ position: {GetPosition()}, rotation: {rotation}, time: {time} ]";
}
