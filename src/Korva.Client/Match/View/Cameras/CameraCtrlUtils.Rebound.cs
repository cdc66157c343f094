namespace Korva.Client.Match.View;

// The view of a parry's rebound.
public static partial class CameraCtrlUtils
{
    /// <summary>How far towards the sides of the picture the keeper and the ball may go, as a share of its half-width.</summary>
    const float ReboundMargin = 0.8f;

    /// <summary>In metres: the height of the keeper's middle, and the most that the rig backs away to keep him in the picture.</summary>
    const float KeeperMiddle = 1, FarthestBackOff = 25;

    /// <summary>
    /// Pans after a parry the way that the rebound goes, as far as the rebound's velocity reaches, but never so far that the
    /// keeper or the ball leaves the picture: the lens widens, and then the rig backs away, to hold them both.
    /// </summary>
    /// <param name="destLookat">The rebound's velocity over the ground.</param>
    /// <param name="keeper">The display id of the keeper who parried.</param>
    public static void OnSaveBounceFreeFly(Vector3 destLookat, int keeper)
    {
        if (CameraCtrl.GetInstance() is not { } rig)
            return;
        var ball = BallPosition;
        State.Rebound = (keeper, ball);
        var view = ReboundView(rig, ball, destLookat with { Y = 0 }, keeper, SettlingTime + LeadOf(SettlingTime));
        Glide(rig, view.Position, view.Aim, SettlingTime / TimeScale, view.Fov);
    }

    /// <summary>Every frame in which a parried ball flies free: keeps it and the keeper in the picture.</summary>
    public static void FollowRebound(Vector3 ball)
    {
        if (State.Rebound is not var (keeper, last) || CameraCtrl.GetInstance() is not { } rig || Time.Delta <= 0)
            return;
        State.Rebound = (keeper, ball);
        if (rig.GetCameraMoveActionCount() == 0 && rig.GetInPositionMove())
            Retarget(rig, ReboundView(rig, ball, (ball - last) / Time.Delta, keeper, LeadOf(rig.GetMoveDuration() * TimeScale)));
    }

    /// <summary>In match seconds: how far behind a moving point the rig's aim trails, for a move of that time.</summary>
    static float LeadOf(float moveTime) => MathF.Sqrt(moveTime);

    /// <summary>
    /// Aims square on to the keeper and the ball, and to where the ball will be by the time that the rig has caught up with
    /// it, with a lens that holds them all.
    /// </summary>
    static Framing ReboundView(CameraCtrl rig, Vector3 ball, Vector3 velocity, int keeper, float lead)
    {
        var man = (MatchHub.GetInstance()?.GetPlayerPosition(keeper) ?? ball) with { Y = KeeperMiddle };
        var ahead = ball + lead * (velocity with { Y = 0 });
        float left = MathF.Min(man.X, MathF.Min(ball.X, ahead.X)), right = MathF.Max(man.X, MathF.Max(ball.X, ahead.X));
        float middle = (left + right) / 2, halfSpread = (right - left) / 2;
        var (position, aim) = (rig.Container.Position with { X = middle }, rig.GetLookAt() with { X = middle });

        // All lie on the camera's axis in x, so their distance across the picture is their distance in x.
        var forward = (aim - position).Normalized;
        float depth = MathF.Max(MathF.Min(Vector3.Dot(man - position, forward), Vector3.Dot(ball - position, forward)), 1);
        // The picture's width through a lens, as the window's shape narrows it.
        float width = rig.Camera.Aspect * AspectLens.HeightAt(rig.Camera.Aspect), widest = defaultFieldOfView + LongBallWidening;
        float needed = halfSpread / (depth * ReboundMargin) / width;
        float fov = Scalar.Clamp(2 * MathF.Atan(needed) * Scalar.RadiansToDegrees, defaultFieldOfView, widest);

        // Even the widest lens is too narrow: the rig backs away, and up, along its line of sight, so that the picture keeps
        // its horizon.
        float reach = MathF.Tan(widest * Scalar.DegreesToRadians / 2) * width * ReboundMargin;
        float backOff = Scalar.Clamp(halfSpread / reach - depth, 0, FarthestBackOff);
        return new(Spot, position - backOff * forward, aim, fov);
    }
}
