/*
 * Builds the goalkeeper's clips: parries, catches, sideways covers, and carrying or giving away
 * the ball. Parries, Catches and Distribution each return a list that the catalogue joins into
 * All, and they fill it through the small builders below them. In a split save or a dive, the
 * movement of the root and the ball's offset from the root add up to the full reach at the touch
 * frame. Clips that keep the ball pass through KeptHold, which adds a second touch after the
 * clip's own length.
 */
using System.Numerics;
using Korva.Engine;

namespace Korva.Dev.Clips;

// A keeper is put where his clip's touch meets the shot, so each reach and height is the middle of the band that the match
// picks the clip for. In each pair the first clip goes to his left.
static partial class ClipCatalogue
{
    /// <summary>
    /// The frame at which he meets the ball. A lunge covers a fixed distance by this frame, so a
    /// smaller number makes him faster, and a standing save also gets shorter with it.
    /// </summary>
    const int SaveTouch = 3, DiveTouch = 4;

    /// <summary>Where a keeper carries the ball.</summary>
    static Vector3 Held => new(0, 1.15f, 0.3f);

    /// <summary>
    /// None of these has a tag, so the tables by tag leave them out and they are found by name:
    /// renaming one breaks that lookup. They set no release either, so their first and last touch
    /// are written as the same frame.
    /// </summary>
    static IEnumerable<Clip> Parries() =>
    [
        Save("R_B003_1", Limb.LeftFoot, -0.4f, 0.15f),
        Save("R_B003", Limb.RightFoot, 0.4f, 0.15f),
        Save("R_B002_1", Limb.BothHands, 0, 0.85f),
        Save("R_B002", Limb.BothHands, 0, 1.65f),
        Save("R_B001", Limb.RightHand, 0.1f, 2.1f),
        SplitSave("R_B006_3", Left),
        SplitSave("R_B006_1", Right),
        .. Dives("R_B009_1", "R_B009", 2.8f, 0.2f, Limb.RightHand),
        .. Dives("R_B006_2", "R_B006", 1.7f, 0.6f),
        .. Dives("R_B011_1", "R_B011", 3, 0.6f),
        .. Dives("R_B012_1", "R_B012", 1.5f, 1),
        .. Dives("R_B015_1", "R_B015", 2.7f, 1),
        .. Dives("R_B010_1", "R_B010", 1.4f, 1.45f),
        .. Dives("R_B005_1", "R_B005", 2.6f, 1.45f),
        .. Dives("R_B004_3", "R_B004_1", 1.3f, 2, Limb.RightHand),
        .. Dives("R_B013_1", "R_B013", 2.2f, 2, Limb.RightHand),
        .. Dives("R_B014_1", "R_B014", 2.9f, 2, Limb.RightHand),
        .. Dives("R_B004_2", "R_B004", 1.4f, 2.35f, Limb.LeftHand),
        .. Dives("R_B007_1", "R_B007", 2.6f, 2.35f, Limb.LeftHand),

        // Watching a shot go wide.
        Cover("R_T005", Left, 0.6f),
        Cover("R_T005_1", Right, 0.6f),
        Cover("R_T006", Left, 1.6f),
        Cover("R_T006_1", Right, 1.6f),
    ];

    /// <summary>
    /// KeptHold runs over both lists, so standing and diving catches alike hold on: R_O003 touches
    /// at frame 3, lasts 10 and lets go at 11. Scoop and Claim touch at 5 and 6, when a pass
    /// arrives, and so last 12 and 13 frames.
    /// </summary>
    static IEnumerable<Clip> Catches() => new Clip[]
    {
        Save("R_O003", Limb.BothHands, 0, 0.35f),
        Save("R_O002", Limb.BothHands, 0, 1.05f),
        Save("R_O011_1", Limb.BothHands, 0, 1.65f),
        Save("R_O011", Limb.BothHands, 0, 2.1f),
        Save("R_O001", Limb.BothHands, 0, 2.45f),
        Save("Scoop", Limb.BothHands, 0, Touch.GroundHeight, GroundArrival) with { Tags = [ClipTag.InterceptGK] },
        Save("Claim", Limb.BothHands, 0, 2.3f, HighArrival) with { Tags = [ClipTag.InterceptHighGK] },
    }.Concat(
    [
        .. Dives("R_O006_1", "R_O006", 1.5f, 0.3f),
        .. Dives("R_O006_3", "R_O006_2", 2.9f, 0.3f),
        .. Dives("R_O009_1", "R_O009", 1.4f, 0.95f),
        .. Dives("R_O008_1", "R_O008", 2.7f, 0.95f),
        .. Dives("R_O005_9", "R_O005_8", 1.5f, 1.6f),
        .. Dives("R_O005_7", "R_O005_6", 2.8f, 1.6f),
        .. Dives("R_O004_1", "R_O004", 1.1f, 2.1f),
        .. Dives("R_O010_1", "R_O010", 2.3f, 2.1f),
    ]).Select(KeptHold);

    /// <summary>
    /// The throws and the punt must let go before their transition, as the contract demands: at 7
    /// of 11 frames and at 8 of 13. GKStay is not under that rule, so the two holding clips can
    /// have their release in the tail.
    /// </summary>
    static IEnumerable<Clip> Distribution() =>
    [
        KeptHold(Carry("KeeperHolds", Style.Hold, 10, 0, ClipTag.GKStay)),
        KeptHold(Carry("KeeperWalksOut", Style.Hold, 12, 1.5f, ClipTag.GKStay)),
        Carry("RollOut", Style.Underarm, 11, 1.6f, ClipTag.GKShortThrow) with
        {
            Release = new Touch(7, Limb.RightHand, new Vector3(0.22f, 0.2f, 0.6f)),
        },
        Carry("ThrowOut", Style.Overarm, 11, 2, ClipTag.GKLongThrow) with
        {
            Release = new Touch(7, Limb.RightHand, new Vector3(0.25f, 1.92f, 0.3f)),
        },
        Carry("Punt", Style.Punt, 13, 2, ClipTag.GKLongPass) with
        {
            Release = new Touch(8, Limb.RightFoot, new Vector3(0.12f, 0.5f, 0.65f)),
        },
    ];

    /// <summary>
    /// The last touch lies in the tail, which the next clip cuts off: the ball never leaves the hands in between.
    /// </summary>
    static Clip KeptHold(Clip clip) => clip with { Release = new Touch(clip.Frames + 1, Limb.BothHands, Held) };

    /// <summary>
    /// The ball is in his hands from frame 1. The speed keys stay in order only with more than 7
    /// frames: with 11, the pace lasts from frame 3 to 7 and falls to zero at 11, so a standing
    /// clip follows.
    /// </summary>
    static Clip Carry(string name, Style style, int frames, float pace, string tag) =>
        new(name, Family.Throw, frames)
        {
            Tags = [tag],
            Style = style,
            Motion = new() { Forward = Speeds((0, 0), (3, pace), (frames - 4, pace), (frames, 0)) },
            Touch = new Touch(1, Limb.BothHands, Held),
        };

    /// <summary>
    /// Sets no motion, so x and height alone place the ball. Seven frames follow the touch, which
    /// makes 10 for a touch at 3. Above 1.9 m the ball is met closer to the body.
    /// </summary>
    static Clip Save(string name, Limb limb, float x, float height, int touch = SaveTouch) =>
        new(name, Family.StandingSave, touch + 7)
        {
            Touch = new Touch(touch, limb, new Vector3(x, height, height > 1.9f ? 0.25f : 0.42f)),
        };

    /// <summary>
    /// The foot is 0.85 m out and the root lunges 0.6 m in three frames, at 2 m/s, so the ball is
    /// met 1.45 m from where he stood.
    /// </summary>
    static Clip SplitSave(string name, int side) =>
        Save(name, side == Left ? Limb.LeftFoot : Limb.RightFoot, 0.85f * side, 0.2f) with
        {
            Motion = new() { Rightward = Lunge(0.6f * side, SaveTouch, SaveTouch + 2) },
        };

    /// <param name="hand">The hand that reaches a ball to his right.</param>
    static Clip[] Dives(string left, string right, float reach, float height, Limb hand = Limb.BothHands)
    {
        // A dive to the left is the mirror image, so a single hand changes over while both hands
        // stay as they are.
        var mirrored = hand switch { Limb.LeftHand => Limb.RightHand, Limb.RightHand => Limb.LeftHand, _ => hand };
        return [Dive(left, Left, reach, height, mirrored), Dive(right, Right, reach, height, hand)];
    }

    /// <summary>
    /// The reach counts from where he stood. His body spans part of it and the lunge must make up
    /// the rest by the touch: for 2.2 m at height 2 the span is 0.72, which leaves 1.48 m in four
    /// frames, or 3.7 m/s.
    /// </summary>
    static Clip Dive(string name, int side, float reach, float height, Limb hand)
    {
        // The higher the ball, the more of his length goes upward.
        float span = new Profile((1, 1), (1.5f, 0.92f), (2, 0.72f), (2.4f, 0.55f))[height];
        // The side must sign both the lunge and the ball's offset, or the two would work against
        // each other instead of adding up to the reach.
        return new(name, Family.Dive, 18)
        {
            Motion = new() { Rightward = Lunge((reach - span) * side, DiveTouch, DiveTouch + 3) },
            Touch = new Touch(DiveTouch, hand, new Vector3(span * side, height, 0.25f)),
        };
    }

    /// <summary>
    /// Has no touch, so no ball contact is recorded. For 0.6 m he moves at 1.2 m/s up to frame 5,
    /// then drifts a little further until he stops at frame 8.
    /// </summary>
    static Clip Cover(string name, int side, float distance) =>
        new(name, Family.Stride, 8) { Style = Style.Keeping, Motion = new() { Rightward = Lunge(distance * side, 5, 8) } };
}
