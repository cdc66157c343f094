using Korva.Share;

namespace Korva.Client.Match.View;

// The set views: of restarts and of shots.
public static partial class CameraCtrlUtils
{
    const float CutTime = 0.1f, SettlingTime = 0.5f, BehindDownGoal = 77.5f, CornerX = 50.6f, CornerUpZ = -56.29f, CornerDownZ = 60;

    static Vector3 BallPosition => BallActionExecutor.GetInstance()?.GetBallPosition() ?? default;

    /// <summary>Cuts to the view of the restart with which open play begins.</summary>
    public static void SetCameraByMatchEvent(MatchStateType eventType)
    {
        if (CameraCtrl.GetInstance() is not { } rig)
            return;
        resetCameraStates();
        if (eventType is MatchStateType.NontimedKickOff or MatchStateType.TimedKickOff)
            ballSegNumFromKickOff = 0;
        State.CornerView = (eventType == MatchStateType.CornerKick, 0);
        if (ViewOf(eventType, BallPosition, rig.Container.Position) is { } view)
            Cut(rig, view);
    }

    /// <summary>Bends the running move towards a close view of the shot.</summary>
    public static void OnShootViewStart(Vector3 ballPositionOnShoot) => Retarget(CloseView(ballPositionOnShoot));

    public static void OnShootStart() => MatchManager.RevertTimeScalse();

    public static void OnShootViewEnd(ShootResult shootResult)
    {
        if (CameraCtrl.GetInstance() is not { } rig)
            return;
        if (shootResult == ShootResult.Catched && IsUpSide)
            Cut(rig, new(BroadcastSpot.Special, new(BallPosition.X, yOffset, BehindDownGoal), gateUp, defaultFieldOfView));
        else if (shootResult == ShootResult.Goal)
            Glide(rig, rig.Container.Position, rig.GetLookAt(), SettlingTime / TimeScale, defaultFieldOfView);
    }

    /// <summary>Bends the running move towards a far view of two points.</summary>
    public static void SetFarCamera(Vector3 pos0, Vector3 pos1) =>
        Retarget(IsUpSide ? InLine(pos0, pos1, defaultFieldOfView) : InLine(pos1, pos0, defaultFieldOfView));

    static Framing? ViewOf(MatchStateType restart, Vector3 ball, Vector3 camera)
    {
        const BroadcastSpot Special = BroadcastSpot.Special;
        float wide = defaultFieldOfView, narrow = specialFieldOfView, cornerX = ball.X > 0 ? CornerX : -CornerX;
        return (restart, IsUpSide) switch
        {
            (MatchStateType.NontimedKickOff or MatchStateType.TimedKickOff, _) =>
                new(BroadcastSpot.MainSpot, kickoffPos, kickoffLookat, kickoffFieldOfView),
            (MatchStateType.PenaltyKick or MatchStateType.CenterDirectFreeKick or MatchStateType.WingDirectFreeKick, _) => CloseView(ball),
            (MatchStateType.IndirectFreeKick, true) => new(Special, getCameraDestPosition(ball), gateUp, narrow),

            // Towards the camera the kick is watched from the main position, which keeps the ball and the wall in the picture.
            (MatchStateType.IndirectFreeKick, false) => new(broadcastSpot, getCameraDestPosition(ball), ball, wide),
            (MatchStateType.ThrowIn, _) => new(Special, camera, ball, narrow),
            (MatchStateType.GoalKick, true) => new(Special, new(ball.X, yOffset, BehindDownGoal), gateUp, narrow),
            (MatchStateType.GoalKick, false) => new(Special, camera with { X = ball.X }, ball, wide),
            (MatchStateType.CornerKick, true) => new(Special, new(cornerX, yOffset, CornerUpZ), penaltyKickPositionUp, wide),
            (MatchStateType.CornerKick, false) => new(Special, new(cornerX, yOffset, CornerDownZ), penaltyKickPositionDown, wide),
            _ => null,
        };
    }

    /// <summary>From behind the ball at the far goal, or from behind the near goal at the ball.</summary>
    static Framing CloseView(Vector3 ball) =>
        IsUpSide ? InLine(ball, gateUp, specialFieldOfView2) : InLine(gateDown, ball, specialFieldOfView2);

    /// <summary>Looks over the near point at the far one, from as many metres back as the lens has degrees.</summary>
    static Framing InLine(Vector3 near, Vector3 far, float fov)
    {
        var ground = near.XZ + (near.XZ - far.XZ).Normalized * fov;
        return new(BroadcastSpot.MainSpot, new(ground.X, yOffset, ground.Y), far, fov);
    }

    static void Cut(CameraCtrl rig, Framing view)
    {
        broadcastSpot = view.Spot;
        rig.EnqueueCameraMoveAction(view.Position, view.Position, view.Aim, view.Aim, CutTime / TimeScale, rotationSpeed: 0, view.Fov);
    }

    static void Retarget(Framing view)
    {
        if (CameraCtrl.GetInstance() is { } rig)
            Retarget(rig, view);
    }

    static void Retarget(CameraCtrl rig, Framing view)
    {
        rig.SetDestPos(view.Position);
        rig.SetDestLookAtPos(view.Aim);
        rig.SetCamearDestFov(view.Fov);
    }

    readonly record struct Framing(BroadcastSpot Spot, Vector3 Position, Vector3 Aim, float Fov);
}
