using Korva.Engine;

namespace Korva.Display;

// What the footballers and the ball report.
public sealed partial class MatchEvent
{
    public void OnNormalPlayOnStarts(MatchStateType previousMatchEventType) =>
        CameraCtrlUtils.SetCameraByMatchEvent(previousMatchEventType);

    public void OnBallActionStart(in BallSegment segment) => CameraCtrlUtils.OnBallActionStart(segment);

    public void CheckBroadcastSpotSwitch(in BallSegment segment) => CameraCtrlUtils.CheckBroadcastSpotSwitch(segment);

    public void OnAboutToShoot(Vector3 ballPositionOnShoot) => CameraCtrlUtils.OnShootViewStart(ballPositionOnShoot);

    public void OnShootStart() => CameraCtrlUtils.OnShootStart();

    public void OnShootBallFlyEnd(in BallShoot shot)
    {
        TeamStateManager.GetInstance().inShooting = false;
        ActionLayerUtils.OnShootBallFlyEnd(shot);
        CameraCtrlUtils.OnShootViewEnd(shot.shootResult);
    }
}
