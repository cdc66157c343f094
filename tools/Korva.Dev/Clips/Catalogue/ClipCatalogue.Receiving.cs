/*
 * Builds the clips with which a player takes a ball that comes to him: traps, chest controls,
 * gathers on the run and interceptions. Controls lists them for the catalogue and the builders
 * below fill them in. Each touch falls on the arrival frame that the match aims a pass at, so
 * clips of a kind can replace one another. Traps and chest controls turn only after the touch.
 */
using System.Numerics;
using Korva.Engine;

namespace Korva.Dev.Clips;

static partial class ClipCatalogue
{
    /// <summary>
    /// The exit speed decides what can follow: a trap leaves at 2.4, just under the limit for
    /// running on, while RunningChest leaves at 3.8 and runs on. The large step has no tag and is
    /// found by name.
    /// </summary>
    static IEnumerable<Clip> Controls() =>
    [
        // A standing receiver takes the clip that leaves him facing the goal.
        .. Compass().Select(angle => Trap("Trap", angle, 2.4f, ClipTag.StayCatchGroundNoDef, ClipTag.StayCatchGroundNoDefFront,
            ClipTag.StayCatchGroundNoDefBack)),
        .. Compass().Select(angle => Trap("Shield", angle, 1.6f, ClipTag.StayCatchGroundDef)),
        .. Compass().Select(angle => Chest("Chest", angle, 0.4f, 1.6f, ClipTag.StayCatchHighDef, ClipTag.StayCatchHighNoDef)),
        Trap("Stop", 0, 0.5f, ClipTag.StayCatch),

        Gather("Gather", 7, Speeds((0, 6), (5, 4.5f)), ClipTag.MoveCatchGround),
        Gather("GatherShort", 7, Speeds((0, 3), (4, 1), (7, 1.5f)), ClipTag.MoveCatchGround),
        Gather(ClipName.LargeStepCatch, 11, Speeds((0, 6), (11, SprintSpeed))),
        .. Fan(0, 45, 90).Select(angle => Chest("RunningChest", angle, 4.2f, 3.8f, ClipTag.MoveCatchHigh)),

        Interception("CutOut", 0.15f, 0.6f),
        Interception("CutOutLeft", -0.55f, 0.35f),
        Interception("CutOutRight", 0.55f, 0.35f),
    ];

    static Clip Trap(string stem, int angle, float exitSpeed, params string[] tags)
    {
        // Wider turns get more frames: 7 at 0° and 45°, then 8, 9 and 10 at 90°, 135° and 180°.
        // The turn starts at frame 5, so turning right round has five frames.
        int frames = GroundArrival + 2 + Math.Abs(angle) / 60;
        return new(Named(stem, angle), Family.Control, frames)
        {
            Tags = tags,
            Motion = new()
            {
                Forward = Speeds((0, 0.6f), (GroundArrival, 0.3f), (frames, exitSpeed)),
                Turn = angle,
                TurnFrom = GroundArrival,
                TurnTo = frames,
            },
            Touch = Touch.OnGround(GroundArrival, angle < 0 ? -0.15f : 0.15f, 0.45f, angle),
        };
    }

    static Clip Chest(string stem, int angle, float entrySpeed, float exitSpeed, params string[] tags)
    {
        // The division drops the fraction, so 0° and 45° last 9 frames, 90° and 135° last 10, and
        // 180° lasts 11. He slows to 70% of his entry speed by the touch.
        int frames = HighArrival + 3 + Math.Abs(angle) / 90;
        return new(Named(stem, angle), Family.Control, frames)
        {
            Tags = tags,
            Motion = new()
            {
                Forward = Speeds((0, entrySpeed), (HighArrival, entrySpeed * 0.7f), (frames, exitSpeed)),
                Turn = angle,
                TurnFrom = HighArrival,
                TurnTo = frames,
            },
            Touch = new Touch(HighArrival, Limb.Chest, new Vector3(0, 1.38f, 0.18f), angle),
        };
    }

    /// <summary>
    /// He never turns, so the caller's speed curve alone shapes the clip. It must start near the
    /// speed he arrives with, and its value at the last frame decides whether he runs on: Gather
    /// ends at 4.5 and does, GatherShort at 1.5 and does not.
    /// </summary>
    static Clip Gather(string name, int frames, Profile speed, params string[] tags) =>
        new(name, Family.Dribble, frames)
        {
            Tags = tags,
            Motion = new() { Forward = speed },
            Touch = Touch.OnGround(GroundArrival),
        };

    /// <summary>
    /// x and z place the ball beside and ahead of him, with a negative x to his left. He almost
    /// stops for the touch at frame 5.
    /// </summary>
    static Clip Interception(string name, float x, float z) =>
        new(name, Family.Control, 8)
        {
            Tags = [ClipTag.Intercept],
            Motion = new() { Forward = Speeds((0, 2), (GroundArrival, 0.6f), (8, 1.6f)) },
            Touch = Touch.OnGround(GroundArrival, x, z),
        };
}
