using System.Numerics;
using Korva.Platform.Animation;
using Korva.Platform.Maths;

namespace Korva.Dev.Footballer;

/// <summary>The clips that play over whatever the legs are doing: signals with the arms, and the turn of the neck.</summary>
static class Gestures
{
    /// <summary>Degrees to the right of what he watches, and the clip for each.</summary>
    public static readonly (int Angle, string Clip)[] Looks = [(-90, "LookLeft"), (0, "LookAhead"), (90, "LookRight")];

    /// <summary>The neck makes this share of the turn; the eyes are taken to do the rest.</summary>
    const float NeckShare = 0.7f;

    const float Length = 1.2f;
    static readonly Arm Hanging = new(12, 8, 0.92f);

    /// <summary>Each moves between two positions of the arm, so many times.</summary>
    static readonly (string Name, bool BothArms, Arm From, Arm To, int Beats)[] Signals =
    [
        ("CallForBall", false, new(165, 8, 0.97f), new(160, 32, 0.92f), 2),
        ("Point", false, new(98, 10, 0.85f), new(100, 12, 1), 2),
        ("Applaud", true, new(95, 4, 0.62f), new(95, -27, 0.66f), 3),
        ("Protest", true, new(45, 45, 0.8f), new(62, 52, 0.85f), 1),
    ];

    public static IEnumerable<string> Names => Signals.Select(signal => signal.Name);

    public static IEnumerable<Clip> Bake() =>
    [
        .. Signals.Select(signal =>
        {
            int keys = 2 * signal.Beats;
            var beats = Enumerable.Range(0, keys)
                .Select(key => (float.Lerp(0.25f, Length - 0.25f, key / (keys - 1f)), key % 2 == 0 ? signal.From : signal.To));
            var arm = Channel<Arm>.Spline([(0, Hanging), .. beats, (Length, Hanging)]);
            Bone[] bones = [Bone.RightUpperArm, Bone.RightForearm, Bone.LeftUpperArm, Bone.LeftForearm];
            return Baking.BakeBones(signal.Name, Length, signal.BothArms ? bones : bones[..2],
                time => new Pose(new Posture { LeftArm = arm(time), RightArm = arm(time) }));
        }),
        .. Looks.Select(look => new Clip
        {
            Name = look.Clip,
            Tracks = [SampledTrack.Rotations(Skeleton.Path(Bone.Neck), 1, [Quaternion.FromEuler(0, look.Angle * NeckShare, 0)])],
        }),
    ];
}
