using static Korva.Share.MatchStateType;

namespace Korva.Client.Match.View;

// What the rig can do in place of playing moves.
public sealed partial class CameraCtrl
{
    /// <summary>A shake starts this many metres wide, and loses so much of that with each frame.</summary>
    const float FirstShake = 0.3f, ShakeDecrease = 0.005f;
    const float ShakeTurn = 0.2f;

    /// <summary>Hands the rig to an outside owner, or takes it back.</summary>
    public void SetIsTakenOver(bool isTakenOver)
    {
        this.isTakenOver = isTakenOver;
        if (!isTakenOver)
            return;
        StopMoving();
        Container.Rotation = Quaternion.Identity;
    }

    /// <summary>Swings the aim from the ball to its destination, unless the playback starts with a set piece.</summary>
    public void StartPlayback(Vector3 initialBallPosition, int ballOwner, Share.MatchStateType startMatchStateType)
    {
        if (startMatchStateType is not (PenaltyKick or CenterDirectFreeKick or WingDirectFreeKick or IndirectFreeKick
            or GoalKick or CornerKick or PenaltyShootOutKick))
        {
            (lookAt, inLookAtMove) = (initialBallPosition, true);
        }
    }

    /// <summary>Moves wait until <see cref="EndShakeCamera"/>, even once the shake has died down.</summary>
    public void StartShakeCamera() =>
        (shakeOriginPosition, shakeOriginRotation, shakeDecrease, shakeIntensity, isShake) =
            (Container.Position, Container.Rotation, ShakeDecrease, FirstShake, true);

    public void EndShakeCamera() => isShake = false;

    void ShakeCamera()
    {
        if (shakeIntensity <= 0)
            return;
        Vector3 jolt;
        do
            jolt = new(Noise(), Noise(), Noise());
        while (jolt.LengthSquared() > 1);

        Container.Position = shakeOriginPosition + jolt * shakeIntensity;
        var twist = new Quaternion(Noise(), Noise(), Noise(), Noise()) * (ShakeTurn * shakeIntensity);
        Container.Rotation = (shakeOriginRotation + twist).Normalized;
        shakeIntensity -= shakeDecrease;

        static float Noise() => Random.Shared.NextSingle() * 2 - 1;
    }

    void DoCameraFollowPlayer()
    {
        if (Progress is >= 0 and var t)
            PlaceBetween(t * t, t * t);
    }

    void DoCameraDefollowPlayer()
    {
        float t = Progress;
        if (t is >= 0 and <= 1)
            PlaceBetween(t, isCelebrateDefollow ? 2 * t : t);
        isCameraDefollowPlayer = t < 1;
    }

    void PlaceBetween(float way, float wayOfAim)
    {
        Container.Position = Vector3.Mix(originPos, destPos, way);
        lookAt = Vector3.Mix(originLookAtPos, destLookAtPos, wayOfAim);
        Container.LookAt(lookAt);
    }
}
