using Korva.Client.Match.View;
using Korva.Platform.Animation;
using Korva.Platform.Maths;
using Move = Korva.Dev.Clips.Clip;

namespace Korva.Dev.Footballer;

/// <summary>Samples poses into the clips that an animator plays.</summary>
static class Baking
{
    const int Rate = AnimationClipAttribute.FramesPerSecond;

    /// <summary>Seconds that a clip runs on past its end to bring him to a stand, should play have frozen.</summary>
    const float Settling = 0.3f;

    /// <summary>The hands keep their rest, and the neck is left to the layer that turns it towards the ball.</summary>
    static readonly Bone[] Posed = [.. Skeleton.All.Except([Bone.Neck, Bone.LeftHand, Bone.RightHand])];

    public static Clip Bake(Move move)
    {
        var acted = new Choreography(move);
        float length = move.TotalFrames / 10f;
        float[] times = Times(length + (acted.EndsOnTheMove ? Settling : 0), Rate);
        var poses = times.Select(time => acted.PoseAt(MathF.Min(time, length), Scalar.SmoothStep((time - length) / Settling)));
        var tracks = Tracks([.. poses], Rate);
        if (move.Touch is not null)
            tracks.Add(SampledTrack.Positions(FootballerStates.BallNode, Rate, Times(length, Rate).Select(acted.BallAt)));
        return new Clip { Name = move.Name, Length = length, Tracks = tracks };
    }

    /// <summary>One cycle of a steady stride, stretched to a second.</summary>
    public static Clip BakeCycle(Move stride, float seconds)
    {
        const int samples = 20;
        var acted = new Choreography(stride);
        var poses = Times(1, samples).Select(share => acted.PoseAt(share * seconds));
        return new Clip { Name = stride.Name, Length = 1, Loops = true, Tracks = Tracks([.. poses], samples) };
    }

    /// <summary>A clip that moves only some of the bones.</summary>
    public static Clip BakeBones(string name, float length, IEnumerable<Bone> bones, Func<float, Pose> poseAt)
    {
        Pose[] poses = [.. Times(length, Rate).Select(poseAt)];
        return new Clip { Name = name, Length = length, Tracks = [.. bones.Select(bone => Turns(bone, poses, Rate))] };
    }

    static float[] Times(float length, int rate) =>
        [.. Enumerable.Range(0, (int)MathF.Round(length * rate) + 1).Select(sample => (float)sample / rate)];

    static List<Track> Tracks(Pose[] poses, int rate) =>
        [SampledTrack.Positions(Skeleton.Path(Bone.Hips), rate, poses.Select(pose => pose.Hips)),
            .. Posed.Select(bone => Turns(bone, poses, rate))];

    static SampledTrack Turns(Bone bone, Pose[] poses, int rate) =>
        SampledTrack.Rotations(Skeleton.Path(bone), rate, poses.Select(pose => pose.LocalTurn(bone)));
}
