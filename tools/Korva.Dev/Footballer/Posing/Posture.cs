using System.Numerics;

namespace Korva.Dev.Footballer;

/// <summary>A whole body at one moment, as an animator would block it out; <see cref="Pose"/> turns it into bones.</summary>
readonly record struct Posture(Trunk Trunk, Arm LeftArm, Arm RightArm, Foot LeftFoot, Foot RightFoot)
{
    public Posture Mirrored() => new(
        new Trunk(Across(Trunk.Hips), Turned(Trunk.Pelvis), Turned(Trunk.Torso), Turned(Trunk.Head)),
        RightArm, LeftArm, Across(RightFoot), Across(LeftFoot));

    public static Vector3 Across(Vector3 point) => point with { X = -point.X };

    static Foot Across(Foot foot) => foot with { Ankle = Across(foot.Ankle), Yaw = -foot.Yaw };

    static Vector3 Turned(Vector3 degrees) => new(degrees.X, -degrees.Y, -degrees.Z);
}
