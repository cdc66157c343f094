using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Dev.Clips;

/// <summary>The root's place at every frame of a clip, from frame 0 at the origin.</summary>
sealed class RootTrack
{
    public RootTrack(Clip clip)
    {
        var motion = clip.Motion;
        Yaw = [.. Enumerable.Range(0, clip.TotalFrames + 1).Select(motion.YawAt)];
        Position = new Vector2[Yaw.Length];
        for (int frame = 1; frame < Position.Length; frame++)
        {
            var velocity = new Vector2(motion.Rightward[frame - 0.5f], motion.Forward[frame - 0.5f]);
            float course = motion.HoldsCourse ? 0 : (Yaw[frame - 1] + Yaw[frame]) / 2;
            Position[frame] = Position[frame - 1] + ZMath.rotate(velocity * Constants.TIME_STEP, course);
        }
    }

    public Vector2[] Position { get; }

    /// <summary>Radians to the left.</summary>
    public float[] Yaw { get; }

    /// <summary>The step that ends at a frame, as the root sees it when the step begins.</summary>
    public Vector2 StepTo(int frame) => ZMath.rotate(Position[frame] - Position[frame - 1], -Yaw[frame - 1]);

    /// <summary>A point given from the root at a frame, in the clip's own frame.</summary>
    public Vector2 Place(int frame, Vector2 offset) => Position[frame] + ZMath.rotate(offset, Yaw[frame]);
}
