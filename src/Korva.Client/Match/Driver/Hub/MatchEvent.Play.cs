using Korva.Engine;

namespace Korva.Display;

// What the footballers and the ball report.
public sealed partial class MatchEvent
{
    /// <param name="ballOwner">The display id of whoever has the ball as play resumes.</param>
    public void OnNormalPlayOnStarts(int ballOwner, MatchStateType previousMatchEventType)
    {
        // At a kick-off the side camera is over the centre spot at once, as the broadcast one is, rather than on its way there
        // from the goal that was scored.
        if (previousMatchEventType is MatchStateType.NontimedKickOff or MatchStateType.TimedKickOff)
            hub.cameraFollow.IfAlive()?.ResetFunction();
        CameraCtrlUtils.SetCameraByMatchEvent(previousMatchEventType, ballOwner);
    }

    public void OnBallActionStart(in BallSegment segment) => CameraCtrlUtils.OnBallActionStart(segment);

    public void CheckBroadcastSpotSwitch(in BallSegment segment) => CameraCtrlUtils.CheckBroadcastSpotSwitch(segment);

    public void OnAboutToShoot(int shooter, Vector3 ballPositionOnShoot, Vector3 playerPositionOnShoot) =>
        CameraCtrlUtils.OnShootViewStart(ballPositionOnShoot, playerPositionOnShoot);

    /// <summary>The shot's outcome is known.</summary>
    public void OnPostShoot(in PlayerAction.Shoot shoot, in PlayerAction.PostShoot postShoot) =>
        ActionLayerUtils.OnPostShoot(postShoot);

    public void OnShootStart(in BallShoot shoot) => CameraCtrlUtils.OnShootStart(shoot);

    public void OnShootBallFlyEnd(in BallShoot ballShoot, in PlayerAction.PostShoot postShoot)
    {
        TeamStateManager.GetInstance().inShooting = false;
        ActionLayerUtils.OnShootBallFlyEnd(ballShoot);
        CameraCtrlUtils.OnShootViewEnd(ballShoot.shootResult);
    }
}
