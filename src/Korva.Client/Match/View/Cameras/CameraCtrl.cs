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

    public Transform? cameraContainerTransform, cameraTransform;
    public RenderTarget? renderTexture;

    readonly Queue<CameraMoveAction> cameraMoveActionQueue = new();
    float fov, fovVelocity;

    public Vector3 OriginPos { get; set; }
    public Vector3 DestPos { get; set; }
    public Vector3 OriginLookAtPos { get; set; }
    public Vector3 DestLookAtPos { get; set; }
    public Vector3 LookAt { get; set; }
    public Vector3 PositionVelocity { get; set; }
    public Vector3 LookAtVelocity { get; set; }
    public float DestFov { get; set; }
    public float StartTime { get; set; }
    public float MoveDuration { get; set; }
    public float RotationSpeed { get; set; }
    public bool InPositionMove { get; set; }
    public bool InLookAtMove { get; set; }

    /// <summary>The next move need not wait for the present one to run its time.</summary>
    public bool ForceSwitchCamera { get; set; }

    /// <summary>How much of its time the present move has run; it goes on past 1.</summary>
    public float Progress => MoveDuration > 0 ? (Time.Real - StartTime) / MoveDuration : float.PositiveInfinity;

    public Transform CameraTransform => cameraTransform.IfAlive() ?? Transform;
    public Transform Container => cameraContainerTransform.IfAlive() ?? CameraTransform.Parent!;
    public Camera Camera => CameraTransform.Object.Get<Camera>()!;

    /// <summary>The rig of the loaded match scene, or null.</summary>
    public static CameraCtrl? GetInstance() =>
        World.Service<Found>().Rig = World.Service<Found>().Rig.IfAlive() ?? Stage.Find<CameraCtrl>();

    /// <summary>As seen by the main camera, which need not be this one.</summary>
    public Vector2 WorldToViewportPoint(Vector3 worldPosition) => (Camera.Main ?? Camera).WorldToViewport(worldPosition).XY;

    public void ActiveRenderTexture(bool active) => Camera.Target = active ? Camera.Target.IfAlive() ?? renderTexture : null;

    /// <summary>Places the rig at once. Queued moves stay queued.</summary>
    public void ResetCamera(Vector3 originPos, Vector3 originLookAtPos, float fov)
    {
        CutTo(originPos, originLookAtPos);
        Container.LookAt(LookAt);
        this.fov = fov;
        Camera.FieldOfView = AspectLens.FieldOfViewAt(Camera.Aspect, fov);
        fovVelocity = 0;
        InPositionMove = InLookAtMove = false;
    }

    public void EnqueueCameraMoveAction(
        Vector3 originPos, Vector3 destPos, Vector3 originLookAtPos, Vector3 destLookAtPos, float time, float rotationSpeed, float fov) =>
        cameraMoveActionQueue.Enqueue(new(originPos, destPos, originLookAtPos, destLookAtPos, time, rotationSpeed, fov));

    public void ClearCameraMoveAction() => cameraMoveActionQueue.Clear();

    public int GetCameraMoveActionCount() => cameraMoveActionQueue.Count;

    /// <summary>Leaves the rig where it is with nothing to do; the next move to be queued starts at once.</summary>
    public void StopMoving()
    {
        InPositionMove = InLookAtMove = IsCameraFollowPlayer = IsCameraDefollowPlayer = false;
        PositionVelocity = LookAtVelocity = Vector3.Zero;
        (StartTime, RotationSpeed) = (Time.Real, 0);
        ClearCameraMoveAction();
        ForceSwitchCamera = true;
    }

    protected override void OnUpdate()
    {
        if (IsTakenOver)
            return;
        if (isShake)
            ShakeCamera();
        else if (IsCameraFollowPlayer)
            DoCameraFollowPlayer();
        else if (IsCameraDefollowPlayer)
            DoCameraDefollowPlayer();
        else
            PlayMoves();
    }

    void PlayMoves()
    {
        if (cameraMoveActionQueue.Count > 0 && (ForceSwitchCamera || Progress > 1))
            DequeueCameraMoveAction();
        if (InPositionMove)
            LerpCameraPosition();
        if (InLookAtMove)
            LerpLookAtPosition();
        if (RotationSpeed != 0)
            CameraTransform.Orbit(Container.Position, OriginLookAtPos - Container.Position, RotationSpeed * Time.Delta);
    }

    void DequeueCameraMoveAction()
    {
        var move = cameraMoveActionQueue.Dequeue();
        CutTo(move.originPos, move.originLookAtPos);
        (OriginPos, DestPos, DestLookAtPos, DestFov) = (move.originPos, move.destPos, move.destLookAtPos, move.fov);
        (StartTime, MoveDuration, RotationSpeed) = (Time.Real, move.time, move.rotationSpeed);
        InPositionMove = InLookAtMove = true;
        ForceSwitchCamera = false;
    }

    void CutTo(Vector3 position, Vector3 aim)
    {
        Container.Position = position;
        CameraTransform.LocalRotation = Quaternion.Identity;
        LookAt = OriginLookAtPos = aim;
        PositionVelocity = LookAtVelocity = Vector3.Zero;
    }

    void LerpCameraPosition()
    {
        var velocity = PositionVelocity;
        Container.Position = Damping.Smooth(Container.Position, DestPos, ref velocity, MoveDuration, float.MaxValue, Time.UnscaledDelta);
        PositionVelocity = velocity;
        if (!InLookAtMove)
            Container.LookAt(LookAt);
        fov = Damping.Smooth(fov, DestFov, ref fovVelocity, MoveDuration, float.MaxValue, Time.UnscaledDelta);
        Camera.FieldOfView = AspectLens.FieldOfViewAt(Camera.Aspect, fov);
    }

    void LerpLookAtPosition()
    {
        var velocity = LookAtVelocity;
        LookAt = Damping.Smooth(LookAt, DestLookAtPos, ref velocity, MathF.Sqrt(MoveDuration), FastestAim, Time.UnscaledDelta);
        LookAtVelocity = velocity;
        Container.LookAt(LookAt);
    }

    sealed class Found
    {
        public CameraCtrl? Rig { get; set; }
    }
}
