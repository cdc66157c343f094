using System.Numerics;

namespace Korva.Dev.Clips;

/// <summary>A moment at which the ball is on a limb.</summary>
/// <param name="Ball">The ball's centre from the root at that frame: x to the right, y up, z forward.</param>
/// <param name="Aim">Where the ball is sent, in degrees to the left of the facing at that frame.</param>
sealed record Touch(int Frame, Limb Limb, Vector3 Ball, float Aim = 0)
{
    public const float GroundHeight = 0.11f;

    /// <summary>A ball on the grass, played with the foot on its side.</summary>
    public static Touch OnGround(int frame, float x = 0.15f, float z = 0.5f, float aim = 0) =>
        new(frame, x < 0 ? Limb.LeftFoot : Limb.RightFoot, new Vector3(x, GroundHeight, z), aim);
}
