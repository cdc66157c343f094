using Korva.Share;

namespace Korva.Client.Match.View;

/// <summary>
/// The broadcast director: turns what happens on the pitch into moves for the <see cref="CameraCtrl"/>.
/// His camera looks up the pitch, towards -z. Without a rig in the scene he does nothing.
/// </summary>
public static partial class CameraCtrlUtils
{
    /// <summary>The height of every position that he works out.</summary>
    const float yOffset = 6.7f;

    /// <summary>A smoothed glide is nine tenths of the way at twice its smoothing time.</summary>
    const float SmoothingPerArrival = 0.5f;

    const float ShortestAction = 0.2f, ShortTouch = 5, LongBall = 25, LongBallWidening = 20, NearGoal = 31;

    static readonly Vector3 kickoffPos = new(0, yOffset, 22.5f), kickoffLookat = Vector3.Zero;

    public static DirectorSettings Settings => World.Service<DirectorSettings>();

    public static BroadcastSpot Spot { get => State.Spot; private set => State.Spot = value; }

    static Memory State => World.Service<Memory>();

    /// <summary>The side in possession attacks the goal at -z, away from the camera.</summary>
    static bool IsUpSide => MatchHub.GetInstance()?.IsFromDownToUp() ?? false;

    /// <summary>Turns the match's seconds into the rig's real ones. A stopped clock counts as a running one.</summary>
    static float TimeScale => Time.Scale > 0 ? Time.Scale : 1;

    public static void ResetCamera()
    {
        (State.HasKickedOff, State.Rebound, Spot) = (false, null, BroadcastSpot.Invalid);
        CameraCtrl.GetInstance()?.ResetCamera(kickoffPos, kickoffLookat, Settings.KickoffFieldOfView);
    }

    public static void OnBallActionStart(in BallSegment segment)
    {
        bool isKickOff = !State.HasKickedOff;
        (State.HasKickedOff, State.Rebound) = (true, null);
        if (isKickOff || IsTooSlight(segment) || CameraCtrl.GetInstance() is not { } rig)
            return;

        if (Spot == BroadcastSpot.MainSpot)
            checkCameraMoveWithBallAction(rig, segment);
        else
            resetCameraStates(rig);
    }

    /// <summary>Goes back to the main position once a restart's view has had its time.</summary>
    public static void CheckBroadcastSpotSwitch(in BallSegment segment)
    {
        if (Spot is BroadcastSpot.MainSpot or >= BroadcastSpot.PlayBackNormal || CameraCtrl.GetInstance() is not { } rig)
            return;
        if (rig.IsCameraFollowPlayer || rig.IsCameraDefollowPlayer || rig.GetCameraMoveActionCount() > 0 || rig.Progress.IsAtMost(1))
            return;
        checkCameraMoveWithBallAction(rig, segment, RestOfFlight(segment));
        Spot = BroadcastSpot.MainSpot;
    }

    /// <summary>
    /// In real seconds. The way back from a restart's view is long, and a glide in the action's own time would rush past the
    /// ball, out of the picture: the glide is slowed to come in with the ball, at the end of its flight.
    /// </summary>
    static float RestOfFlight(in BallSegment segment) =>
        MathF.Max(segment.endTime - TimeLine.GetInstance().TLTime(), 0) * SmoothingPerArrival / TimeScale;

    static bool IsTooSlight(in BallSegment segment) =>
        segment.Time.IsAtMost(ShortestAction)
        || (MathF.Abs(segment.start.X) > Engine.Field.halfWidth && Vector3.Distance(segment.start, segment.end) < ShortTouch);

    /// <param name="shortest">In real seconds: the least time that the move may take.</param>
    static void checkCameraMoveWithBallAction(CameraCtrl rig, in BallSegment segment, float shortest = 0)
    {
        float fov = (Settings.Way, is24MetersInBox(segment)) switch
        {
            (1 or 2, false) => Settings.DefaultFieldOfView,
            (1, true) => Settings.SpecialFieldOfView,
            _ => getBallActionTypeFov(segment),
        };
        rig.ForceSwitchCamera = true;
        Glide(rig, getCameraDestPosition(segment.end), segment.end, MathF.Max(getBallActionTypeMoveDuration(segment), shortest), fov);
    }

    static bool is24MetersInBox(in BallSegment segment) => MathF.Abs(segment.start.Z).IsBetween(NearGoal, Engine.Field.halfLength);

    static float getBallActionTypeFov(in BallSegment segment) =>
        segment.ballActionType is not (BallActionType.Dribble or BallActionType.Pass) ? Settings.SpecialFieldOfView
        : IsUpSide && Vector3.Distance(segment.start, segment.end) > LongBall ? Settings.DefaultFieldOfView + LongBallWidening
        : Settings.DefaultFieldOfView;

    static float getBallActionTypeMoveDuration(in BallSegment segment) => segment.Time / segment.ballActionType switch
    {
        BallActionType.Dribble or BallActionType.Shoot => 2 * TimeScale,

        // Slow motion does not lengthen a pass's move.
        BallActionType.Pass => 4 * MathF.Max(TimeScale, 1),
        _ => TimeScale,
    };

    /// <summary>The main position for an aim.</summary>
    static Vector3 getCameraDestPosition(Vector3 end) =>
        new(Scalar.Clamp(end.X, -Settings.MaxXOffset, Settings.MaxXOffset), yOffset, end.Z + Settings.ZOffset);

    static void Glide(CameraCtrl rig, Vector3 position, Vector3 aim, float time, float fov) =>
        rig.EnqueueCameraMoveAction(rig.Container.Position, position, rig.LookAt, aim, time, rotationSpeed: 0, fov);

    static void resetCameraStates(CameraCtrl rig)
    {
        State.Rebound = null;
        rig.StopMoving();
        rig.EndShakeCamera();
        rig.CameraTransform.LocalRotation = Quaternion.Identity;
    }

    sealed class Memory
    {
        public BroadcastSpot Spot { get; set; }

        /// <summary>The kick-off's own touch, which never moves the camera, has been played.</summary>
        public bool HasKickedOff { get; set; }

        /// <summary>The display id of the keeper whose parry flies free, and is followed, and where the ball was last seen.</summary>
        public (int Keeper, Vector3 Ball)? Rebound { get; set; }
    }
}
