using Korva.Engine;

namespace Korva.Display;

// What the footballers and the ball report.
public sealed partial class MatchEvent
{
    public void OnNormalPlayOnStarts(MatchStateType previousMatchEventType)
    {
        // At a kick-off the side camera is over the centre spot at once, as the broadcast one is, rather than on its way there
        // from the goal that was scored.
        if (previousMatchEventType is MatchStateType.NontimedKickOff or MatchStateType.TimedKickOff)
            hub.cameraFollow.IfAlive()?.ResetFunction();
        CameraCtrlUtils.SetCameraByMatchEvent(previousMatchEventType);
    }

    public void OnBallActionStart(in BallSegment segment) => CameraCtrlUtils.OnBallActionStart(segment);

    public void CheckBroadcastSpotSwitch(in BallSegment segment) => CameraCtrlUtils.CheckBroadcastSpotSwitch(segment);

    public void OnAboutToShoot(Vector3 ballPositionOnShoot) => CameraCtrlUtils.OnShootViewStart(ballPositionOnShoot);

    public void OnShootStart() => CameraCtrlUtils.OnShootStart();

    /// <summary>The match has said how a shot ends.</summary>
    public void OnPostShoot(in PlayerAction.Shoot shoot, in PlayerAction.PostShoot postShoot) => ActionLayerUtils.OnPostShoot(shoot, postShoot);

    public void OnShootBallFlyEnd(in BallShoot shot)
    {
        TeamStateManager.GetInstance().inShooting = false;
        ActionLayerUtils.OnShootBallFlyEnd(shot);
        CameraCtrlUtils.OnShootViewEnd(shot.shootResult);
    }
}
