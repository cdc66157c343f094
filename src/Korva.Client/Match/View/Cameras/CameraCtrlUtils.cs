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
        (State.HasKickedOff, State.Rebound, State.CornerView, Spot) = (false, null, default, BroadcastSpot.Invalid);
        CameraCtrl.GetInstance()?.ResetCamera(kickoffPos, kickoffLookat, Settings.KickoffFieldOfView);
    }

    public static void OnBallActionStart(in BallSegment segment)
    {
        bool isKickOff = !State.HasKickedOff;
        (State.HasKickedOff, State.Rebound) = (true, null);
        if (State.CornerView.IsWaiting)
            State.CornerView = (false, segment.endTime);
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
        if (rig.GetIsCameraFollowPlayer() || rig.GetIsCameraDefollowPlayer() || rig.GetCameraMoveActionCount() > 0 || rig.Progress.IsAtMost(1))
            return;

        // From the corner flag the rig stands close to the ball, and a glide back to play while the corner flies would swing
        // it out of the picture: the corner is watched from there until it comes down.
        if (TimeLine.GetInstance().TLTime() < State.CornerView.Until)
            return;
        checkCameraMoveWithBallAction(rig, segment);
        Spot = BroadcastSpot.MainSpot;
    }

    static bool IsTooSlight(in BallSegment segment) =>
        segment.Time.IsAtMost(ShortestAction)
        || (MathF.Abs(segment.start.X) > Engine.Field.halfWidth && Vector3.Distance(segment.start, segment.end) < ShortTouch);

    static void checkCameraMoveWithBallAction(CameraCtrl rig, in BallSegment segment)
    {
        float fov = (Settings.Way, is24MetersInBox(segment)) switch
        {
            (1 or 2, false) => Settings.DefaultFieldOfView,
            (1, true) => Settings.SpecialFieldOfView,
            _ => getBallActionTypeFov(segment),
        };
        rig.SetForceSwitchCamera(true);
        Glide(rig, getCameraDestPosition(segment.end), segment.end, getBallActionTypeMoveDuration(segment), fov);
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
        rig.EnqueueCameraMoveAction(rig.Container.Position, position, rig.GetLookAt(), aim, time, rotationSpeed: 0, fov);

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

        /// <summary>
        /// A corner's view waits for the corner to be taken, and then holds until the display clock passes the end of its flight.
        /// </summary>
        public (bool IsWaiting, float Until) CornerView { get; set; }

        /// <summary>The display id of the keeper whose parry flies free, and is followed, and where the ball was last seen.</summary>
        public (int Keeper, Vector3 Ball)? Rebound { get; set; }
    }
}
