/*
 * Turns a list of clips into the JSON text of four assets: the clips themselves, their names by
 * tag, the names that may follow each pose, and the pose each clip ends in. Generate builds all
 * four from the same list, so that they agree on names. Record does the main work: it samples a
 * clip's RootTrack frame by frame and places the ball at each touch. Every number passes through
 * Tidy, so the text is rounded the same way throughout.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Utils;

namespace Korva.Dev.Clips;

/// <summary>Writes the catalogue as the four text assets that the simulation reads.</summary>
static class ClipAssets
{
    /// <summary>A clip that ends slower than this, in metres a second, leaves him standing.</summary>
    const float SlowestRun = 2.5f;

    /// <summary>Asset path to text.</summary>
    public static Dictionary<string, string> Generate() => Generate(ClipCatalogue.All);

    /// <summary>
    /// Names must be unique, or ToDictionary throws. Clips that need a running entry are kept out
    /// of the plain tag table and reach the match through the run pose; a clip with neither entry
    /// appears in both poses.
    /// </summary>
    public static Dictionary<string, string> Generate(IReadOnlyList<Clip> clips) => new()
    {
        [ClipLibrary.ClipsAsset] = JsonUtils.Dictionary2Json(clips.ToDictionary(clip => clip.Name, Record)),
        [ClipLibrary.TagsAsset] = JsonUtils.Dictionary2Json(NamesByTag(clips.Where(clip => clip.Entry != Entry.Running))),
        [ClipLibrary.PosesAsset] = JsonUtils.Object2Json(new Dictionary<string, Dictionary<string, string[]>>
        {
            [ClipLibrary.StandPose] = FollowUps(clips, except: Entry.Running),
            [ClipLibrary.RunPose] = FollowUps(clips, except: Entry.Standing),
        }),
        [ClipLibrary.FollowUpsAsset] =
            JsonUtils.Dictionary2Json(clips.ToDictionary(clip => clip.Name, clip => new[] { EndPose(clip) })),
    };

    /// <summary>
    /// A clip is listed under each of its tags, and one without tags drops out. Names keep the
    /// order of the catalogue, so moving a clip there changes the text.
    /// </summary>
    static Dictionary<string, string[]> NamesByTag(IEnumerable<Clip> clips) =>
        clips.SelectMany(clip => clip.Tags, (clip, tag) => (tag, clip.Name))
            .GroupBy(pair => pair.tag, pair => pair.Name)
            .ToDictionary(group => group.Key, group => group.ToArray());

    /// <summary>
    /// Leaves out the clips of the opposite entry, then keeps only the tags that the library
    /// requires as follow-ups.
    /// </summary>
    static Dictionary<string, string[]> FollowUps(IEnumerable<Clip> clips, Entry except) =>
        NamesByTag(clips.Where(clip => clip.Entry != except)).Where(tag => ClipLibrary.RequiredFollowUps.Contains(tag.Key))
            .ToDictionary();

    /// <summary>
    /// Only the forward speed at the transition counts, not the tail: a sideways step at 3.6 m/s
    /// still ends standing, and exactly 2.5 counts as running.
    /// </summary>
    static string EndPose(Clip clip) => clip.Motion.Forward[clip.Frames] < SlowestRun ? ClipLibrary.StandPose : ClipLibrary.RunPose;

    static RawData Record(Clip clip)
    {
        // The track counts frames from 0, the start, while the written arrays begin with frame 1.
        // Entry i of an array therefore belongs to frame i + 1.
        var track = new RootTrack(clip);
        var frames = Enumerable.Range(1, clip.TotalFrames).ToArray();
        var record = new RawData
        {
            name = clip.Name,
            time = clip.Frames / 10f,
            transition = clip.Frames,
            totalFrame = clip.TotalFrames,
            targetPosition = Tidy(track.Position[clip.Frames]),
            targetRotation = Tidy(track.Yaw[clip.Frames]),
            position = [.. frames.Select(frame => Tidy(track.Position[frame]))],
            rotation = [.. frames.Select(frame => Tidy(track.Yaw[frame]))],
            deltaPosition = [.. frames.Select(frame => Tidy(track.StepTo(frame)))],
            deltaRotation = [.. frames.Select(frame => Tidy(track.Yaw[frame] - track.Yaw[frame - 1]))],
            foot = clip.Touch?.Limb switch { Limb.LeftFoot => "left", Limb.RightFoot => "right", _ => null },
            curveType = (int)clip.Bend,
            inAngle = Window(clip.In),
            outAngle = Window(clip.Out),
        };
        // Without a touch, both sets of fields keep their defaults, and the contract takes a frame
        // of 0 as no touch. Without a release, the last touch equals the first.
        if (clip.Touch is { } touch)
        {
            (record.firstTouch, record.firstTouchBallHeight, record.firstTouchBallOffset, record.firstTouchBallPosition) =
                Ball(touch, track);
            (record.lastTouch, record.lastTouchBallHeight, record.lastTouchBallOffset, record.lastTouchBallPosition) =
                Ball(clip.Release ?? touch, track);
        }
        return record;
    }

    /// <summary>
    /// The ball's sideways and forward parts become a flat offset from the root, and its height is
    /// kept apart. Place then turns the offset into a position on the clip's path at that frame.
    /// </summary>
    static (int Frame, float Height, Vector2 Offset, Vector2 Position) Ball(Touch touch, RootTrack track)
    {
        var offset = new Vector2(touch.Ball.X, touch.Ball.Z);
        return (touch.Frame, Tidy(touch.Ball.Y), Tidy(offset), Tidy(track.Place(touch.Frame, offset)));
    }

    /// <summary>
    /// No window stays null, which differs from a window of zero width; the pattern matches only
    /// when there is a value.
    /// </summary>
    static RawDataAngle? Window((float From, float To)? degrees) =>
        degrees is var (from, to) ? new RawDataAngle(Radians(from), Radians(to)) : null;

    /// <summary>
    /// Wraps into -180 to 180 before converting: 202.5° becomes -157.5°. A window across the back
    /// therefore ends up with a start greater than its end.
    /// </summary>
    static float Radians(float degrees) => Tidy(float.DegreesToRadians(float.Ieee754Remainder(degrees, 360)));

    // Four decimals keep the text short, and the same on machines whose sines differ in the last digit.
    static float Tidy(float value) => MathF.Round(value, 4) + 0f;

    /// <summary>
    /// Adding 0 in the scalar version turns a negative zero into a plain one, so the sign of
    /// nothing can't alter the text.
    /// </summary>
    static Vector2 Tidy(Vector2 point) => new(Tidy(point.x), Tidy(point.y));
}
