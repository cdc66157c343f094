/*
 * Lets the director read and write the rig's state one field at a time. The setters down to
 * SetCamearDestFov only store a value: none of them checks it, changes another field or moves the
 * camera. A move therefore takes several calls, for its times, its two ends and its mode flags,
 * and the caller keeps these in step. The methods after them act directly on the container, the
 * camera's own node and the lens.
 */
namespace Korva.Client.Match.View;

// The rig's state as the director reads and writes it, a field at a time, and its nodes and lens.
public sealed partial class CameraCtrl
{
    public bool GetForceSwitchCamera() => forceSwitchCamera;
    public void SetForceSwitchCamera(bool forceSwitchCamera) => this.forceSwitchCamera = forceSwitchCamera;
    public float GetStartTime() => startTime;
    public void SetStartTime(float startTime) => this.startTime = startTime;
    public float GetMoveDuration() => moveDuration;
    public void SetMoveDuration(float moveDuration) => this.moveDuration = moveDuration;
    public float GetRotationSpeed() => rotationSpeed;
    public void SetRotationSpeed(float rotationSpeed) => this.rotationSpeed = rotationSpeed;
    public bool GetInPositionMove() => inPositionMove;
    public void SetInPositionMove(bool inPositionMove) => this.inPositionMove = inPositionMove;
    public bool GetInLookAtMove() => inLookAtMove;
    public void SetInLookAtMove(bool inLookAtMove) => this.inLookAtMove = inLookAtMove;

    /// <summary>Eases from the origin into the destination and stays there.</summary>
    public bool GetIsCameraFollowPlayer() => isCameraFollowPlayer;
    public void SetIsCameraFollowPlayer(bool isCameraFollowPlayer) => this.isCameraFollowPlayer = isCameraFollowPlayer;

    /// <summary>Travels evenly from the origin to the destination, and then ends.</summary>
    public bool GetIsCameraDefollowPlayer() => isCameraDefollowPlayer;
    /// <summary>
    /// Leaves the follow flag as it was, so a caller that wants just one of the two modes writes
    /// both.
    /// </summary>
    public void SetIsCameraDefollowPlayer(bool isCameraDefollowPlayer) => this.isCameraDefollowPlayer = isCameraDefollowPlayer;

    /// <summary>The aim of a defollow arrives in half the time.</summary>
    public bool GetIsCelebrateDefollow() => isCelebrateDefollow;
    public void SetIsCelebrateDefollow(bool isCelebrateDefollow) => this.isCelebrateDefollow = isCelebrateDefollow;
    public bool GetIsTakenOver() => isTakenOver;
    public Vector3 GetLookAt() => lookAt;
    public void SetLookAt(Vector3 lookAt) => this.lookAt = lookAt;
    public Vector3 GetDestPos() => destPos;
    public void SetDestPos(Vector3 destPos) => this.destPos = destPos;
    public Vector3 GetOriginLookAtPos() => originLookAtPos;
    public void SetOriginLookAtPos(Vector3 originLookAtPos) => this.originLookAtPos = originLookAtPos;
    public Vector3 GetDestLookAtPos() => destLookAtPos;
    public void SetDestLookAtPos(Vector3 destLookAtPos) => this.destLookAtPos = destLookAtPos;
    public Vector3 GetOriginPos() => originPos;
    public void SetOriginPos(Vector3 originPos) => this.originPos = originPos;
    public Vector3 GetPositionVelocity() => positionVelocity;
    public void SetPositionVelocity(Vector3 positionVelocity) => this.positionVelocity = positionVelocity;
    public Vector3 GetLookAtVelocity() => lookAtVelocity;
    public void SetLookAtVelocity(Vector3 lookAtVelocity) => this.lookAtVelocity = lookAtVelocity;
    /// <summary>
    /// Stores the value without touching the lens, which SetCameraFov does.
    /// </summary>
    public void SetCamearDestFov(float fov) => destFov = fov;
    internal float DestFov => destFov;

    public Vector3 GetCameraContainerPosition() => Container.Position;
    public void SetCameraContainerPosition(Vector3 pos) => Container.Position = pos;
    /// <summary>
    /// Turns the container from where it stands at the call, so a new position has to be set first.
    /// </summary>
    public void SetCameraContainerLookAt(Vector3 pos) => Container.LookAt(pos);
    public void SetCameraRotation(Quaternion quaternion) => CameraTransform.Rotation = quaternion;
    public float GetCameraAspect() => Camera.Aspect;

    /// <summary>The lens as the camera has it, narrowed for a window wider than upright.</summary>
    public float GetCameraFov() => Camera.FieldOfView;
    /// <summary>
    /// Takes the angle as the window shows it, not the upright one. Where an AspectLens drives this
    /// camera, its next update writes over the value: 53 degrees upright becomes about 37.5 in a
    /// 16:9 window.
    /// </summary>
    public void SetCameraFov(float fov) => Camera.FieldOfView = fov;
}
