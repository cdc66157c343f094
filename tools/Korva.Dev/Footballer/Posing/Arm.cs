using System.Numerics;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>Where a palm is from its shoulder, in terms that suit either side and blend along arcs.</summary>
/// <param name="Swing">Degrees forward from hanging: 90 is straight ahead, 180 overhead.</param>
/// <param name="Spread">Degrees away from the body.</param>
/// <param name="Stretch">1 is a straight arm, 0.7 a right angle at the elbow.</param>
readonly record struct Arm(float Swing, float Spread, float Stretch)
{
    static readonly float Length = Skeleton.Joint(Bone.RightUpperArm).Y - Skeleton.Joint(Bone.RightHand).Y + Skeleton.PalmLength;

    /// <summary>The arm that puts the palm on a point, or as near as it gets.</summary>
    public static Arm Reaching(Trunk trunk, Side side, Vector3 point)
    {
        var way = trunk.ToChest(point) - Shoulder(side);
        float swing = float.RadiansToDegrees(MathF.Atan2(way.Z, -way.Y));
        float spread = float.RadiansToDegrees(MathF.Asin(way.Normalized.X * (int)side));
        return new(swing < -90 ? swing + 360 : swing, spread, MathF.Min(way.Length() / Length, 1));
    }

    /// <summary>From the shoulder to the palm, in the chest's space.</summary>
    public Vector3 Way(Side side) => Quaternion.FromEuler(-Swing, 0, Spread * (int)side) * new Vector3(0, -Length * Stretch, 0);

    static Vector3 Shoulder(Side side) => Skeleton.Offset(side == Side.Left ? Bone.LeftUpperArm : Bone.RightUpperArm);
}
