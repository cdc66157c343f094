using System.Numerics;
using Korva.Dev.Clips;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>A clip's root as the screen shows it: straight from frame to frame, and carrying on before and after.</summary>
sealed class RootPath(Clip clip, bool mirrored = false)
{
    const float Frame = 0.1f;

    readonly RootTrack track = new(clip);
    readonly int hand = mirrored ? -1 : 1;

    public float Length => clip.TotalFrames * Frame;

    public Vector3 Position(float time)
    {
        var (frame, share) = Locate(time);
        var place = track.Position[frame] + (track.Position[frame + 1] - track.Position[frame]) * share;
        return new(place.x * hand, 0, place.y);
    }

    /// <summary>Degrees to the right.</summary>
    public float Yaw(float time)
    {
        var (frame, share) = Locate(time);
        return -hand * float.RadiansToDegrees(float.Lerp(track.Yaw[frame], track.Yaw[frame + 1], share));
    }

    public Vector3 ToGround(float time, Vector3 point) => Position(time) + Turn(time) * point;

    public Vector3 FromGround(float time, Vector3 point) => Turn(time).Inverted * (point - Position(time));

    /// <summary>As the root sees it, smoothed over the frames on either side.</summary>
    public Vector3 Velocity(float time) => Turn(time).Inverted * (Position(time + Frame) - Position(time - Frame)) / (2 * Frame);

    public Vector3 Acceleration(float time) =>
        Turn(time).Inverted * (Position(time + 2 * Frame) - 2 * Position(time) + Position(time - 2 * Frame)) / (4 * Frame * Frame);

    /// <summary>Degrees a second.</summary>
    public float TurnRate(float time) => (Yaw(time + Frame) - Yaw(time - Frame)) / (2 * Frame);

    Quaternion Turn(float time) => Quaternion.FromEuler(0, Yaw(time), 0);

    (int Frame, float Share) Locate(float time)
    {
        int frame = Math.Clamp((int)MathF.Floor(time / Frame), 0, clip.TotalFrames - 1);
        return (frame, time / Frame - frame);
    }
}
