namespace Korva.Dev.Footballer;

/// <summary>The footballer's bones, parents first. A bone's value is its index in a skinned mesh, its name that of its node.</summary>
enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
