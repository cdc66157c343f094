/// <summary>One move of the broadcast camera. Its time is in real seconds, its roll in degrees a second.</summary>
public readonly record struct CameraMoveAction(
    Vector3 originPos, Vector3 destPos, Vector3 originLookAtPos, Vector3 destLookAtPos, float time, float rotationSpeed, float fov)
{
    public readonly Vector3 originPos = originPos;
    public readonly Vector3 destPos = destPos;
    public readonly Vector3 originLookAtPos = originLookAtPos;
    public readonly Vector3 destLookAtPos = destLookAtPos;
    public readonly float time = time;
    public readonly float rotationSpeed = rotationSpeed;
    public readonly float fov = fov;

    public override string ToString() =>
        $"[ originPos: {originPos}, destPos: {destPos}, originLookAtPos: {originLookAtPos}, destLookAtPos: {destLookAtPos}, " +
        $"time: {time}, rotationSpeed: {rotationSpeed}, fov: {fov} ]";
}
