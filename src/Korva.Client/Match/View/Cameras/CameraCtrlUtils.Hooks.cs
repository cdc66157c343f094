using Korva.Share;

namespace Korva.Client.Match.View;

// The entry points in the other forms that they are known by, and the hooks of the replays and of a camera that the user
// turns by hand, which this game does not have: each hook does nothing.
public static partial class CameraCtrlUtils
{
    /// <summary>Who has the ball makes no difference to the view.</summary>
    public static void SetCameraByMatchEvent(MatchStateType eventType, int ballOwner) => SetCameraByMatchEvent(eventType);

    /// <summary>Where the striker stands makes no difference to the view.</summary>
    public static void OnShootViewStart(Vector3 ballPositionOnShoot, Vector3 playerPositionOnShoot) =>
        OnShootViewStart(ballPositionOnShoot);

    public static void OnShootStart(in BallShoot shoot) => OnShootStart();

    /// <summary>Lets the next ball action pass without a move, as the kick-off's does.</summary>
    public static void setLookAtSpectatorCamera() => ballSegNumFromKickOff = 0;

    public static void SetPlayBackCameraByMatchEvent(MatchStateType eventType, int ballOwner)
    {
    }

    public static void SetNormalPlayBackBroadcast()
    {
    }

    public static void setPenaltyShootOutKickCamera()
    {
    }

    public static void OnManualOperateViewStart(Vector3 manualPlayerPosition, in DisplayAction action)
    {
    }

    public static void OnManualOperateViewPass(in BallSegment segment)
    {
    }

    public static void OnManualOperateViewDribble(in BallSegment segment, bool isNextActionDribble)
    {
    }

    public static void OnManualOperateViewPrepass(in BallSegment segment)
    {
    }

    public static void OnFingerRotate(Vector2 fingerMoveDeltaPosition)
    {
    }
}
