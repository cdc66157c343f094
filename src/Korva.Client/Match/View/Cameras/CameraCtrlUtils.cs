using Korva.Share;

namespace Korva.Client.Match.View;

/// <summary>
/// The broadcast director: turns what happens on the pitch into moves for the <see cref="CameraCtrl"/>.
/// His camera looks up the pitch, towards -z. Without a rig in the scene he does nothing.
/// </summary>
public static partial class CameraCtrlUtils
{
    const float ShortestAction = 0.2f, ShortTouch = 5, LongBall = 25, LongBallWidening = 20, NearGoal = 31;

    // His state and settings, in the order that he keeps them; what can change is kept by the world.
    static int way { get => Settings.Way; set => Settings.Way = value; }

    /// <summary>The ball's actions since the kick-off's view was set up: the first of them never moves the camera.</summary>
    static int ballSegNumFromKickOff { get => State.BallSegNumFromKickOff; set => State.BallSegNumFromKickOff = value; }

    static BroadcastSpot broadcastSpot { get => State.Spot; set => State.Spot = value; }
    static float defaultFieldOfView => Settings.DefaultFieldOfView;
    static float kickoffFieldOfView => Settings.KickoffFieldOfView;
    static float specialFieldOfView => Settings.SpecialFieldOfView;

    /// <summary>The lens of the close views, and also their distance in metres.</summary>
    const float specialFieldOfView2 = 30;

    static float maxXOffset => Settings.MaxXOffset;

    /// <summary>The height of every position that he works out.</summary>
    const float yOffset = 6.7f;

    static float zOffset => Settings.ZOffset;

    static readonly Vector3 kickoffPos = new(0, yOffset, 22.5f), kickoffLookat = Vector3.Zero;
    static readonly Vector3 gateUp = new(0, 1.4f, -55), gateDown = new(0, 1.4f, 55);
    static readonly Vector3 penaltyKickPositionUp = new(0, 0, -44), penaltyKickPositionDown = new(0, 0, 44);

    public static DirectorSettings Settings => World.Service<DirectorSettings>();

    public static BroadcastSpot Spot => broadcastSpot;

    static Memory State => World.Service<Memory>();

    /// <summary>The side in possession attacks the goal at -z, away from the camera.</summary>
    static bool IsUpSide => MatchHub.GetInstance()?.IsFromDownToUp() ?? false;

    /// <summary>Turns the match's seconds into the rig's real ones. A stopped clock counts as a running one.</summary>
    static float TimeScale => Time.Scale > 0 ? Time.Scale : 1;

    public static void ResetCamera()
    {
        (ballSegNumFromKickOff, State.Rebound, State.CornerView, broadcastSpot) = (0, null, default, BroadcastSpot.Invalid);
        CameraCtrl.GetInstance()?.ResetCamera(kickoffPos, kickoffLookat, kickoffFieldOfView);
    }

    public static void OnBallActionStart(in BallSegment segment)
    {
        State.Rebound = null;
        if (State.CornerView.IsWaiting)
            State.CornerView = (false, segment.endTime);
        if (!isKickOffBallAction() || IsTooSlight(segment) || CameraCtrl.GetInstance() is null)
            return;

        forceSwitchCamera();
        if (broadcastSpot == BroadcastSpot.MainSpot)
            checkCameraMoveWithBallAction(segment);
        else
            resetCameraStates();
    }

    /// <summary>Goes back to the main position once a restart's view has had its time.</summary>
    public static void CheckBroadcastSpotSwitch(in BallSegment segment)
    {
        if (CameraCtrl.GetInstance() is not { } rig || rig.GetIsCameraFollowPlayer() || rig.GetIsCameraDefollowPlayer())
            return;
        if (broadcastSpot is BroadcastSpot.MainSpot or >= BroadcastSpot.PlayBackNormal)
            return;
        if (rig.GetCameraMoveActionCount() > 0 || rig.Progress.IsAtMost(1))
            return;

        // From the corner flag the rig stands close to the ball, and a glide back to play while the corner flies would swing
        // it out of the picture: the corner is watched from there until it comes down.
        if (TimeLine.GetInstance().TLTime() < State.CornerView.Until)
            return;
        checkBallPosition(segment);
    }

    /// <summary>The first ball action after the kick-off's view is set up is let pass; it says so by false.</summary>
    static bool isKickOffBallAction()
    {
        if (ballSegNumFromKickOff > 0)
            return true;
        ballSegNumFromKickOff = 1;
        return false;
    }

    static void checkBallPosition(in BallSegment segment)
    {
        if (broadcastSpot != BroadcastSpot.MainSpot)
            changeBroadcastSpot(segment);
    }

    static void changeBroadcastSpot(in BallSegment segment)
    {
        forceSwitchCamera();
        checkCameraMoveWithBallAction(segment);
        broadcastSpot = BroadcastSpot.MainSpot;
    }

    static bool IsTooSlight(in BallSegment segment) =>
        segment.Time.IsAtMost(ShortestAction)
        || (MathF.Abs(segment.start.X) > Engine.Field.halfWidth && Vector3.Distance(segment.start, segment.end) < ShortTouch);

    /// <summary>Follows the ball's action to its end; the switch to it is the caller's to force.</summary>
    static void checkCameraMoveWithBallAction(in BallSegment segment)
    {
        if (CameraCtrl.GetInstance() is not { } rig)
            return;
        float fov = (way, is24MetersInBox(segment)) switch
        {
            (1 or 2, false) => defaultFieldOfView,
            (1, true) => specialFieldOfView,
            _ => getBallActionTypeFov(segment),
        };
        Glide(rig, getCameraDestPosition(segment.end), segment.end, getBallActionTypeMoveDuration(segment), fov);
    }

    static bool is24MetersInBox(in BallSegment segment) => MathF.Abs(segment.start.Z).IsBetween(NearGoal, Engine.Field.halfLength);

    static float getBallActionTypeFov(in BallSegment segment) =>
        segment.ballActionType is not (BallActionType.Dribble or BallActionType.Pass) ? specialFieldOfView
        : IsUpSide && Vector3.Distance(segment.start, segment.end) > LongBall ? defaultFieldOfView + LongBallWidening
        : defaultFieldOfView;

    static float getBallActionTypeMoveDuration(in BallSegment segment) => segment.Time / segment.ballActionType switch
    {
        BallActionType.Dribble or BallActionType.Shoot => 2 * TimeScale,

        // Slow motion does not lengthen a pass's move.
        BallActionType.Pass => 4 * MathF.Max(TimeScale, 1),
        _ => TimeScale,
    };

    /// <summary>The main position for an aim.</summary>
    static Vector3 getCameraDestPosition(Vector3 end) => new(Scalar.Clamp(end.X, -maxXOffset, maxXOffset), yOffset, end.Z + zOffset);

    static void Glide(CameraCtrl rig, Vector3 position, Vector3 aim, float time, float fov) =>
        rig.EnqueueCameraMoveAction(rig.Container.Position, position, rig.GetLookAt(), aim, time, rotationSpeed: 0, fov);

    /// <summary>Stops the rig where it stands, shaking and rolling no more, with nothing queued; the next move starts at once.</summary>
    static void resetCameraStates()
    {
        State.Rebound = null;
        if (CameraCtrl.GetInstance() is not { } rig)
            return;
        rig.StopMoving();
        rig.SetCameraRotation(rig.Container.Rotation);
        rig.EndShakeCamera();
        forceSwitchCamera();
    }

    sealed class Memory
    {
        public BroadcastSpot Spot { get; set; }

        public int BallSegNumFromKickOff { get; set; }

        /// <summary>
        /// A corner's view waits for the corner to be taken, and then holds until the display clock passes the end of its flight.
        /// </summary>
        public (bool IsWaiting, float Until) CornerView { get; set; }

        /// <summary>The display id of the keeper whose parry flies free, and is followed, and where the ball was last seen.</summary>
        public (int Keeper, Vector3 Ball)? Rebound { get; set; }
    }
}
