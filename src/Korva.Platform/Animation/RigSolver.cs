/*
 * Turns a rig's bone paths into transforms once, when constructed, and afterwards bends those
 * bones in place. Look and Reach both start from the pose the bones have at the call, so the
 * figure must be posed first. MoveFollowers copies where the bones ended up, so it belongs after
 * both.
 */
namespace Korva.Platform.Animation;

/// <summary>Inverse kinematics on the bones of one figure.</summary>
sealed class RigSolver
{
    readonly Transform? chest, head;
    readonly Transform?[] limbs;
    readonly (Transform Follower, Transform Bone)[] followers;

    /// <summary>Where the face points, in the head's own space.</summary>
    readonly Vector3 face;

    public RigSolver(Rig rig, SceneObject root)
    {
        (chest, head) = (Bone(rig.Chest), Bone(rig.Head));
        limbs = [Bone(rig.LeftFoot), Bone(rig.RightFoot), Bone(rig.LeftHand), Bone(rig.RightHand)];
        followers = [.. rig.Followers.Select(pair => (Bone(pair.Key)!, Bone(pair.Value)!))];
        // Measured from the pose at construction, so the figure must then be at rest, its face
        // along the root's forward.
        face = (head?.Rotation.Inverted ?? Quaternion.Identity) * root.Transform.Forward;

        Transform? Bone(string? path) =>
            path is null ? null : root.Child(path)?.Transform ?? throw new InvalidDataException($"the rig has no bone \"{path}\"");
    }

    public Transform? TipOf(Limb limb) => limbs[(int)limb];

    public void Look(in Gaze gaze)
    {
        if (head is null)
            return;
        var turn = Quaternion.Between(head.Rotation * face, gaze.Point - head.Position);
        // Restraint caps the angle: 0 allows the full 180 degrees, 0.25 allows 135, 1 none.
        turn = Quaternion.Identity.StepTowards(turn, 180 * (1 - Scalar.Clamp01(gaze.Restraint)));
        // Taken before the chest turns, since that may carry the head along; mixing towards this
        // fixed goal keeps the chest's share from being added twice.
        var wanted = turn * head.Rotation;
        chest?.Rotation = Quaternion.Mix(Quaternion.Identity, turn, gaze.Weight * gaze.Body) * chest.Rotation;
        head.Rotation = Quaternion.Mix(head.Rotation, wanted, gaze.Weight * gaze.Head);
    }

    /// <summary>Bends the middle joint, in the plane it already bends in, until the limb is long enough; then aims the limb.</summary>
    public void Reach(Limb limb, Vector3 point, float weight)
    {
        if (TipOf(limb) is not { Parent: { Parent: { } upper } middle } tip)
            return;
        var goal = Vector3.Mix(tip.Position, point, weight);
        Vector3 toUpper = upper.Position - middle.Position, toTip = tip.Position - middle.Position;
        // Law of cosines: with both bones 1 long and the goal 1 away, 0.5 gives 60 degrees. A goal
        // 3 away gives -3.5, clamped to a straight limb.
        float cosine = (toUpper.LengthSquared() + toTip.LengthSquared() - Vector3.DistanceSquared(goal, upper.Position))
            / MathF.Max(2 * toUpper.Length() * toTip.Length(), 1e-6f);
        float opening = MathF.Acos(Scalar.Clamp(cosine, -1, 1)) * Scalar.RadiansToDegrees;

        var hinge = Vector3.Cross(toUpper, toTip).Normalized;
        // A straight limb has no bending plane, so the joint's own right axis serves.
        middle.Rotation = Quaternion.About(hinge == Vector3.Zero ? middle.Right : hinge, opening - Vector3.Angle(toUpper, toTip)) * middle.Rotation;
        // Reads the tip again, because bending the middle joint has moved it.
        upper.Rotation = Quaternion.Between(tip.Position - upper.Position, goal - upper.Position) * upper.Rotation;
    }

    public void MoveFollowers()
    {
        foreach (var (follower, bone) in followers)
            (follower.Position, follower.Rotation) = (bone.Position, bone.Rotation);
    }
}
