namespace Korva.Client.Match.View;

/// <summary>One move of the broadcast camera. Its time is in real seconds, its roll in degrees a second.</summary>
public readonly record struct CameraMoveAction(
    Vector3 originPos, Vector3 destPos, Vector3 originLookAtPos, Vector3 destLookAtPos, float time, float rotationSpeed, float fov)
{
    public override string ToString() =>
        $"[ originPos: {originPos}, destPos: {destPos}, originLookAtPos: {originLookAtPos}, destLookAtPos: {destLookAtPos}, " +
        $"time: {time}, rotationSpeed: {rotationSpeed}, fov: {fov} ]";
}
