/*
 * Turns a Posture into a rotation for each bone, all in the footballer's space. The constructor
 * works outward from the trunk: it sets the spine and head, lowers the hips until planted feet are
 * in reach, then solves arms and legs as two-bone limbs. Joint builds positions from Hips and the
 * turns found so far, so a parent must be solved before its child. If a knee ends up too low, the
 * hips rise and the legs are solved again.
 */
using System.Numerics;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>The bones of a <see cref="Posture"/>, solved limb by limb.</summary>
sealed class Pose
{
    /// <summary>
    /// Serves for thigh and shin alike, and for both legs.
    /// </summary>
    static readonly float LegSegment = Skeleton.Offset(Bone.RightShin).Length();
    static readonly float UpperArm = Skeleton.Offset(Bone.RightForearm).Length();
    /// <summary>
    /// Counts the palm in, so that an arm's target is met by the palm and not the wrist.
    /// </summary>
    static readonly float LowerArm = Skeleton.Offset(Bone.RightHand).Length() + Skeleton.PalmLength;

    /// <summary>A limb never locks: straightening the last bit would snap its joint.</summary>
    const float Straightest = 0.995f;

    const float KneeRadius = 0.05f;

    /// <summary>
    /// Indexed by Bone. The solvers count on a limb's three bones following one another there, from
    /// the top down.
    /// </summary>
    readonly Quaternion[] turns = new Quaternion[Skeleton.All.Count];

    public Pose(Posture posture)
    {
        var trunk = posture.Trunk;
        turns[(int)Bone.Hips] = trunk.PelvisTurn;
        turns[(int)Bone.Spine] = trunk.PelvisTurn * trunk.SpineTurn;
        turns[(int)Bone.Chest] = turns[(int)Bone.Neck] = trunk.ChestTurn;
        turns[(int)Bone.Head] = trunk.ChestTurn * Quaternion.FromEuler(trunk.Head);

        // The foot that is further out of reach decides for both.
        float sink = MathF.Max(Overreach(trunk, Bone.LeftThigh, posture.LeftFoot),
            Overreach(trunk, Bone.RightThigh, posture.RightFoot));
        Hips = trunk.Hips - Vector3.Up * sink;
        SolveArm(Bone.LeftUpperArm, Side.Left, posture.LeftArm);
        SolveArm(Bone.RightUpperArm, Side.Right, posture.RightArm);
        SolveLegs(posture);

        float buried = KneeRadius - MathF.Min(Joint(Bone.LeftShin).Y, Joint(Bone.RightShin).Y);
        if (buried > 0)
        {
            // Half as much again as is missing: a knee at 0.01 lacks 0.04, so the hips rise 0.06.
            // The arms keep their turns and rise along, and BallAt lifts the ball to match.
            Hips += Vector3.Up * buried * 1.5f;
            SolveLegs(posture);
        }
    }

    public Vector3 Hips { get; }

    /// <summary>The bone's rotation in the footballer's space.</summary>
    public Quaternion Turn(Bone bone) => turns[(int)bone];

    /// <summary>The bone's rotation against its parent.</summary>
    public Quaternion LocalTurn(Bone bone) => Skeleton.Parent(bone) is { } parent ? Turn(parent).Inverted * Turn(bone) : Turn(bone);

    public Vector3 Joint(Bone bone) =>
        Skeleton.Parent(bone) is { } parent ? Joint(parent) + Turn(parent) * Skeleton.Offset(bone) : Hips;

    /// <summary>How far the hips must sink for a planted foot to stay where it is.</summary>
    static float Overreach(Trunk trunk, Bone thigh, Foot foot)
    {
        var leg = trunk.Hips + trunk.PelvisTurn * Skeleton.Offset(thigh) - foot.Ankle;
        float longest = 2 * LegSegment * Straightest;
        // Pythagoras: with a longest leg of 0.8 and a foot 0.48 away on the level, the hip may be
        // 0.64 high, and one at 0.7 sinks 0.06. The floor of 0.25 keeps this at 0.5 or more for a
        // foot out of reach.
        float tallest = MathF.Sqrt(MathF.Max(longest * longest - leg.XZ.LengthSquared(), 0.25f));
        return MathF.Max(leg.Y - tallest, 0) * foot.Planted;
    }

    void SolveArm(Bone upper, Side side, Arm arm)
    {
        var way = arm.Way(side);
        // The elbow points back when the arm hangs and down when it reaches forward, and a little
        // outward in both cases.
        var elbow = Vector3.Cross(Vector3.Right, way.Normalized) + new Vector3(0.35f * (int)side, -0.1f, -0.1f);
        var chest = Turn(Bone.Chest);
        // Added after the chest's turn, so a low shoulder sends the elbow up from the ground
        // however he lies.
        var offTheGround = Vector3.Up * 1.2f * Scalar.Fraction(0.35f, 0.12f, Joint(upper).Y);
        SolveLimb(upper, chest * way, chest * elbow + offTheGround, UpperArm, LowerArm, bendsForward: false);
        // The hand has no bend of its own and carries on the forearm's turn.
        turns[(int)upper + 2] = Turn(upper + 1);
    }

    void SolveLegs(Posture posture)
    {
        SolveLeg(Bone.LeftThigh, posture.LeftFoot, posture.Trunk.Pelvis.Y);
        SolveLeg(Bone.RightThigh, posture.RightFoot, posture.Trunk.Pelvis.Y);
    }

    void SolveLeg(Bone thigh, Foot foot, float pelvisYaw)
    {
        var way = foot.Ankle - Joint(thigh);
        // The knee follows the foot's yaw against the pelvis, but no further than 70 degrees.
        var hinge = Turn(Bone.Hips) * (Quaternion.FromEuler(0, Math.Clamp(foot.Yaw - pelvisYaw, -70, 70), 0) * Vector3.Right);
        SolveLimb(thigh, way, Vector3.Cross(way, hinge), LegSegment, LegSegment, bendsForward: true);
        var loose = Turn(thigh + 1) * Quaternion.FromEuler(foot.Pitch, 0, 0);
        // A planted foot takes its pitch from the ground, a loose one from the shin; in between
        // they are mixed.
        var turn = Quaternion.Mix(loose, Quaternion.FromEuler(foot.Pitch, foot.Yaw, 0), foot.Planted);
        turns[(int)thigh + 2] = ClearOfGround(turn, Joint(thigh + 2).Y);
    }

    /// <summary>Tips a foot up just enough for its toes not to dig in.</summary>
    static Quaternion ClearOfGround(Quaternion turn, float ankleHeight)
    {
        var toes = turn * new Vector3(0, -Foot.AnkleHeight, Skeleton.FootLength);
        if (toes.Y >= -ankleHeight)
            return turn;
        // The toes come up to ground level at the same distance from the ankle: 0.25 long with the
        // ankle at 0.07 leaves 0.24 along the ground.
        float level = MathF.Sqrt(toes.LengthSquared() - ankleHeight * ankleHeight);
        return Quaternion.Between(toes, (toes with { Y = 0 }).Normalized * level - Vector3.Up * ankleHeight) * turn;
    }

    /// <summary>
    /// Two bones that span <paramref name="way"/>, with the joint between them on the side of <paramref name="pole"/>.
    /// </summary>
    void SolveLimb(Bone upper, Vector3 way, Vector3 pole, float first, float second, bool bendsForward)
    {
        // The lower bound also keeps the division below away from zero.
        float span = Math.Clamp(way.Length(), 0.15f, (first + second) * Straightest);
        var (along, outward) = (way.Normalized, pole.Across(way).Normalized);
        // Law of cosines: how far along the span the middle joint lies. Two bones of 0.4 across
        // 0.48 give 0.24, and the joint stands out by 0.32.
        float run = (span * span + first * first - second * second) / (2 * span);
        var joint = along * run + outward * MathF.Sqrt(MathF.Max(first * first - run * run, 0));
        // Knees and elbows bend opposite ways; the sign keeps the hinge to the same side, so that
        // both bones face forward.
        var hinge = Vector3.Cross(outward, along) * (bendsForward ? 1 : -1);
        turns[(int)upper] = Hanging(joint);
        turns[(int)upper + 1] = Hanging(along * span - joint);

        Quaternion Hanging(Vector3 down) => Quaternion.Facing(Vector3.Cross(down, hinge), -down);
    }
}
