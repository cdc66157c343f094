using System.Numerics;

namespace Korva.Dev.Footballer;

/// <summary>Where an ankle is from the root, and how the foot is held.</summary>
/// <param name="Pitch">Degrees toes down: against the ground when planted, else against the shin.</param>
/// <param name="Yaw">Degrees to the right of the root's facing; the knee follows.</param>
/// <param name="Planted">1 on the ground, where the hips give way rather than pull it off; 0 in the air.</param>
readonly record struct Foot(Vector3 Ankle, float Pitch = 0, float Yaw = 0, float Planted = 0)
{
    public static readonly float AnkleHeight = Skeleton.Joint(Bone.RightFoot).Y;

    public static Foot Flat(float x, float z, float yaw = 0) => new(new(x, AnkleHeight, z), 0, yaw, 1);

    public static Foot Loose(float x, float y, float z, float pitch = 25, float yaw = 0) => new(new(x, y, z), pitch, yaw);
}
