namespace Korva.Client.Match.View;

/// <summary>
/// The broadcast camera's rig: a container that carries position and aim, and below it the camera, which only rolls.
/// It plays the moves that the director chooses, in real time, whether or not the match is running. The director's lenses
/// are those of an upright window: a wider one narrows them in height as <see cref="AspectLens"/> does, so that the play
/// fills the height between the bars and not near grass and boards.
/// </summary>
public sealed partial class CameraCtrl : Component
{
    /// <summary>In metres a second.</summary>
    const float FastestAim = 50;

    // Positions and aims in metres; times in real seconds; the roll in degrees a second of game time.
    Vector3 originLookAtPos, destLookAtPos, originPos, destPos, lookAt;
    float startTime, moveDuration, rotationSpeed, fov, destFov;
    bool forceSwitchCamera, inPositionMove, inLookAtMove, isCameraFollowPlayer, isCameraDefollowPlayer, isCelebrateDefollow, isTakenOver;
    readonly Queue<CameraMoveAction> cameraMoveActionQueue = new();
    Vector3 positionVelocity, lookAtVelocity;
    float fovVelocity;
    bool isShake;
    Vector3 shakeOriginPosition;
    Quaternion shakeOriginRotation;
    float shakeDecrease, shakeIntensity;

    public Transform? cameraContainerTransform;
    public RenderTarget? renderTexture;

    static CameraCtrl? instance
    {
        get => World.Service<Found>().Rig.IfAlive();
        set => World.Service<Found>().Rig = value;
    }

    public Transform? cameraTransform;

    /// <summary>How much of its time the present move has run; it goes on past 1.</summary>
    public float Progress => moveDuration > 0 ? (Time.Real - startTime) / moveDuration : float.PositiveInfinity;

    public Transform CameraTransform => cameraTransform.IfAlive() ?? Transform;
    public Transform Container => cameraContainerTransform.IfAlive() ?? CameraTransform.Parent!;
    public Camera Camera => CameraTransform.Object.Get<Camera>()!;

    /// <summary>The rig of the loaded match scene, or null.</summary>
    public static CameraCtrl? GetInstance() => instance ??= Stage.Find<CameraCtrl>();

    /// <summary>As seen by the main camera, which need not be this one.</summary>
    public Vector2 WorldToViewportPoint(Vector3 worldPosition) => (Camera.Main ?? Camera).WorldToViewport(worldPosition).XY;

    public void ActiveRenderTexture(bool active) => Camera.Target = active ? Camera.Target.IfAlive() ?? renderTexture : null;

    /// <summary>Places the rig at once. Queued moves stay queued.</summary>
    public void ResetCamera(Vector3 originPos, Vector3 originLookAtPos, float fov)
    {
        CutTo(originPos, originLookAtPos);
        Container.LookAt(lookAt);
        this.fov = fov;
        Camera.FieldOfView = AspectLens.FieldOfViewAt(Camera.Aspect, fov);
        fovVelocity = 0;
        inPositionMove = inLookAtMove = false;
    }

    public void EnqueueCameraMoveAction(
        Vector3 originPos, Vector3 destPos, Vector3 originLookAtPos, Vector3 destLookAtPos, float time, float rotationSpeed, float fov) =>
        cameraMoveActionQueue.Enqueue(new(originPos, destPos, originLookAtPos, destLookAtPos, time, rotationSpeed, fov));

    public void ClearCameraMoveAction() => cameraMoveActionQueue.Clear();

    public int GetCameraMoveActionCount() => cameraMoveActionQueue.Count;

    /// <summary>Leaves the rig where it is with nothing to do; the next move to be queued starts at once.</summary>
    public void StopMoving()
    {
        inPositionMove = inLookAtMove = isCameraFollowPlayer = isCameraDefollowPlayer = false;
        positionVelocity = lookAtVelocity = Vector3.Zero;
        (startTime, rotationSpeed) = (Time.Real, 0);
        ClearCameraMoveAction();
        forceSwitchCamera = true;
    }

    protected override void OnUpdate()
    {
        if (isTakenOver)
            return;
        if (isShake)
            ShakeCamera();
        else if (isCameraFollowPlayer)
            DoCameraFollowPlayer();
        else if (isCameraDefollowPlayer)
            DoCameraDefollowPlayer();
        else
            PlayMoves();
    }

    void PlayMoves()
    {
        if (cameraMoveActionQueue.Count > 0 && (forceSwitchCamera || Progress > 1))
        {
            forceSwitchCamera = false;
            DequeueCameraMoveAction(cameraMoveActionQueue);
        }
        if (inPositionMove)
            LerpCameraPosition();
        if (inLookAtMove)
            LerpLookAtPosition();
        if (rotationSpeed != 0)
            CameraTransform.Orbit(Container.Position, originLookAtPos - Container.Position, rotationSpeed * Time.Delta);
    }

    void DequeueCameraMoveAction(Queue<CameraMoveAction> cameraMoveActionQueue)
    {
        var move = cameraMoveActionQueue.Dequeue();
        CutTo(move.originPos, move.originLookAtPos);
        startTime = Time.Real;
        (originPos, destPos, destLookAtPos) = (move.originPos, move.destPos, move.destLookAtPos);
        (moveDuration, rotationSpeed, destFov) = (move.time, move.rotationSpeed, move.fov);
        inPositionMove = inLookAtMove = true;
    }

    void CutTo(Vector3 position, Vector3 aim)
    {
        Container.Position = position;
        CameraTransform.LocalRotation = Quaternion.Identity;
        lookAt = originLookAtPos = aim;
        positionVelocity = lookAtVelocity = Vector3.Zero;
    }

    void LerpCameraPosition()
    {
        Container.Position = Damping.Smooth(Container.Position, destPos, ref positionVelocity, moveDuration, float.MaxValue, Time.UnscaledDelta);
        if (!inLookAtMove)
            Container.LookAt(lookAt);
        fov = Damping.Smooth(fov, destFov, ref fovVelocity, moveDuration, float.MaxValue, Time.UnscaledDelta);
        Camera.FieldOfView = AspectLens.FieldOfViewAt(Camera.Aspect, fov);
    }

    void LerpLookAtPosition()
    {
        lookAt = Damping.Smooth(lookAt, destLookAtPos, ref lookAtVelocity, MathF.Sqrt(moveDuration), FastestAim, Time.UnscaledDelta);
        Container.LookAt(lookAt);
    }

    sealed class Found
    {
        public CameraCtrl? Rig { get; set; }
    }
}
