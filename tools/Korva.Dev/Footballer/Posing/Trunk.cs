using System.Numerics;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>Hips, back and head. Each turn is in degrees: x bends forward, y turns right, z leans left.</summary>
/// <param name="Torso">The chest against the pelvis.</param>
/// <param name="Head">The head against the chest.</param>
readonly record struct Trunk(Vector3 Hips, Vector3 Pelvis = default, Vector3 Torso = default, Vector3 Head = default)
{
    public Quaternion PelvisTurn => Quaternion.FromEuler(Pelvis);

    /// <summary>Spine and chest each take half of the torso's turn.</summary>
    public Quaternion SpineTurn => Quaternion.FromEuler(Torso / 2);

    public Quaternion ChestTurn => PelvisTurn * SpineTurn * SpineTurn;

    Vector3 Chest => Hips + PelvisTurn * (Skeleton.Offset(Bone.Spine) + SpineTurn * Skeleton.Offset(Bone.Chest));

    public Vector3 FromChest(Vector3 point) => Chest + ChestTurn * point;

    public Vector3 ToChest(Vector3 point) => ChestTurn.Inverted * (point - Chest);

    public Vector3 FromHead(Vector3 point) =>
        FromChest(Skeleton.Joint(Bone.Head) - Skeleton.Joint(Bone.Chest) + Quaternion.FromEuler(Head) * point);

    public Trunk Moved(Vector3 by) => this with { Hips = Hips + by };
}
