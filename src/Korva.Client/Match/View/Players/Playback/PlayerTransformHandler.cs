using System.Collections.Concurrent;
using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>Glides a footballer from each movement frame to the next, and lifts a keeper to a ball above his clip's reach.</summary>
public sealed class PlayerTransformHandler(int id, Transform transform, PlayerActionExecutor actionExecutor) : IBehaviorScheduler
{
    const float Y_OFFSET_DURATION = 0.2f, SmallestLift = 0.1f;

    /// <summary>Degrees a second. The match may turn him about within one tick.</summary>
    const float FastestTurn = 720;

    /// <summary>So many seconds from a touch of the ball he begins to keep exactly to his frames.</summary>
    const float NearTouch = 0.4f;

    /// <summary>Seconds between two movement frames.</summary>
    const double Tick = 0.1;

    /// <summary>Seconds: how near a ball sample must be to a touch to be the match's ball at it.</summary>
    const float SameMoment = 0.001f;

    readonly MovementBuffer movementBuffer = new(DataHub.GetInstance().MovementQueue(id));
    readonly ConcurrentQueue<BallFrame> ballSamples = DataHub.GetInstance().ballFrameQueue;
    readonly TimeLine timeline = TimeLine.GetInstance();

    /// <summary>Before the first touch of a match, none is near.</summary>
    static readonly (float Time, Vector3 Spot) NoTouch = (float.NegativeInfinity, default);

    Frame from, to;
    Vector3 fromRounding, toRounding;
    Quaternion facing;
    (float Time, Vector3 Spot) lastTouch = NoTouch, nextTouch;

    /// <summary>The touches that have been looked up, by time. A sample leaves the ball's queue once it is played.</summary>
    readonly (float Time, Vector3 Spot)[] sampledTouches = [NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch];
    int nextSampled;
    readonly int id = id;
    Transform? transform = transform;
    PlayerActionExecutor? actionExecutor = actionExecutor;
    float _lastMatchEventTime;
    float yOffset, yOffsetStartTime, yOffsetMidTime;
    bool doFrameLerp;

    /// <summary>Set as a restart places him. Nothing reads it.</summary>
    public bool forceFetch { get; private set; }

    /// <summary>Frames of a replay, which this game does not show: emptied at each reset and never read.</summary>
    readonly Queue<Frame> playbackQueue = new();

    /// <summary>A glide of his own towards an action's start, which nothing starts: he is always placed there at once.</summary>
    public bool applyOffset { get; }

    /// <inheritdoc cref="applyOffset"/>
    public Vector3 offset { get; }

    /// <inheritdoc cref="applyOffset"/>
    public float offsetStartTime { get; }

    /// <inheritdoc cref="applyOffset"/>
    public float offsetEndTime { get; }

    /// <inheritdoc cref="applyOffset"/>
    public float lastOffsetTime { get; }

    /// <summary>Off between an action's first and last touch, so that the ball in his hands does not swing round.</summary>
    public bool doFrameRotationLerp { get; set; }

    Vector3 fromPosition => from.GetPosition();
    Quaternion fromRotation => from.GetRotation();
    Vector3 toPosition => to.GetPosition();
    Quaternion toRotation => to.GetRotation();
    float toTime => to.time;

    /// <summary>
    /// A save's lift is in hand until it has come down. It is worked out afresh from the clock each frame rather than added
    /// up frame by frame, so a frame that is late or skipped leaves no part of it behind.
    /// </summary>
    bool applyYOffset => yOffset != 0 && timeline.TLTime() < yOffsetEndTime;

    float yOffsetEndTime => yOffsetMidTime + Y_OFFSET_DURATION;

    public void UpdateFunction()
    {
        if (transform is null)
            return;
        while (TryStartNewMovement()) { }

        // By the match's time: the running time jumps back when a freeze ends, and would take him with it.
        float now = timeline.TLMatchTime();
        var position = transform.Position;
        if (doFrameLerp)
        {
            float share = 1 - (toTime - now) / (float)Tick;
            FindTouchesAround(now, actionExecutor!.stateHandler);
            var onPath = Vector3.Mix(fromPosition, toPosition, share);
            position = onPath + FreedomAt(now) * Vector3.Mix(fromRounding, toRounding, share) + ToOwnSize(onPath, now);
            if (doFrameRotationLerp)
                facing = Quaternion.Mix(fromRotation, toRotation, share);
            transform.Rotation = transform.Rotation.StepTowards(facing, FastestTurn * Time.Delta);
        }
        transform.Position = position with { Y = LiftAt(timeline.TLTime()) };
    }

    public void LateUpdateFunction()
    {
    }

    public void FixedUpdateFunction()
    {
    }

    /// <summary>For a new match. The time of the last key frame stays until the next one.</summary>
    public void ResetFunction()
    {
        (yOffset, lastTouch, doFrameLerp, doFrameRotationLerp) = (0, NoTouch, false, false);
        playbackQueue.Clear();
        Array.Fill(sampledTouches, NoTouch);
        movementBuffer.Clear();
    }

    public void OnMatchEvent(MatchKeyFrame matchFrame)
    {
        _lastMatchEventTime = matchFrame.Time;
        doFrameLerp = doFrameRotationLerp = matchFrame.MatchEvent == MatchStateType.NormalPlayOn;
    }

    /// <summary>Sets him down where a restart wants him.</summary>
    public void DoReset(Frame resetFrame)
    {
        (from, to, facing, yOffset) = (resetFrame, resetFrame, resetFrame.GetRotation(), 0);
        fromRounding = toRounding = Vector3.Zero;
        (doFrameRotationLerp, forceFetch) = (true, true);
        if (transform is not null)
            (transform.Position, transform.Rotation) = (resetFrame.GetPosition(), facing);
    }

    /// <summary>Lets go of his body and his executor; he is not moved again.</summary>
    public void Clear() => (transform, actionExecutor) = (null, null);

    /// <summary>A new action turns him with his frames again. A save's lift is set by his executor, which knows his height.</summary>
    public void OnNewActionStart(in DisplayAction currentAction, bool startFromStop) => doFrameRotationLerp = true;

    /// <summary>Lifts him so far by the touch. He cannot sink into the grass, so a lower ball is left to his arms.</summary>
    /// <returns>The lift that he will have.</returns>
    public float InitYOffsetOnSave(in DisplayAction action, float lift)
    {
        yOffsetMidTime = action.GetFirstBallTime();
        yOffsetStartTime = MathF.Max(action.actionStartFrame.time, yOffsetMidTime - Y_OFFSET_DURATION);
        return yOffset = lift >= SmallestLift ? lift : 0;
    }

    bool TryStartNewMovement()
    {
        if (!movementBuffer.TryPeek(out var frame) || timeline.TLMatchTime() + Tick < frame.time
            || (frame.isNormalPlayOnStart && frame.time > _lastMatchEventTime + 0.001))
            return false;

        (from, to, fromRounding, toRounding) = (to, frame, toRounding, movementBuffer.Take());
        return true;
    }

    /// <summary>How much of its rounding his path may have: none where he must meet the ball.</summary>
    float FreedomAt(float now) => Scalar.SmoothStep(MathF.Min(nextTouch.Time - now, now - lastTouch.Time) / NearTouch);

    /// <summary>
    /// The match moves everybody as though he were of the modelled height, but a taller man's clip reaches farther from his
    /// feet, and a shorter man's less far. Near a touch his path is drawn in towards the ball, or out from it, by his own size,
    /// so that the limb meets the ball where the match plays it, and his strides cover the ground that his legs do.
    /// </summary>
    Vector3 ToOwnSize(Vector3 onPath, float now)
    {
        float shrink = 1 - transform!.LocalScale.Y;
        if (shrink == 0)
            return Vector3.Zero;
        float before = Nearness(now - lastTouch.Time), after = Nearness(nextTouch.Time - now);
        float towardsNext = before > 0 && after > 0
            ? Scalar.SmoothStep(Scalar.Fraction(lastTouch.Time, nextTouch.Time, now))
            : after > 0 ? 1 : 0;
        var pull = (1 - towardsNext) * before * (lastTouch.Spot - onPath) + towardsNext * after * (nextTouch.Spot - onPath);
        return shrink * pull with { Y = 0 };
    }

    static float Nearness(float fromTouch) => 1 - Scalar.SmoothStep(fromTouch / NearTouch);

    /// <summary>The last touch that has come, of his running action or an earlier one, and the next, of it or of the action after.</summary>
    void FindTouchesAround(float now, PlayerStateHandler stateHandler)
    {
        nextTouch = (float.PositiveInfinity, default);
        Note(stateHandler.CurrentAction, now);
        Note(stateHandler.NextAction, now);
    }

    void Note(in DisplayAction action, float now)
    {
        if (!action.isWithBallAction)
            return;
        Note(action.GetFirstBallTime(), SpotOf(action.GetFirstBallTime(), action.GetFirstBallPosition()), now);
        Note(action.GetLastBallTime(), SpotOf(action.GetLastBallTime(), action.GetLastBallPosition()), now);
    }

    /// <summary>
    /// Where the match has the ball when he touches it. The clip's own reckoning, from where the action starts, can be a
    /// stride off from where his frames take him, which is where a man of the modelled height meets the ball; a taller or
    /// shorter man drawn about that reckoning would miss it by his difference in size times the stride.
    /// </summary>
    Vector3 SpotOf(float time, Vector3 reckoned)
    {
        foreach (var (sampledAt, spot) in sampledTouches)
        {
            if (sampledAt == time)
                return spot;
        }
        var found = reckoned;
        foreach (var sample in ballSamples)
        {
            if (sample.Owner == id && MathF.Abs(sample.Time - time) < SameMoment)
                found = sample.Position;
        }
        sampledTouches[nextSampled] = (time, found);
        nextSampled = (nextSampled + 1) % sampledTouches.Length;
        return found;
    }

    void Note(float time, Vector3 spot, float now)
    {
        if (time <= now && time > lastTouch.Time)
            lastTouch = (time, spot);
        else if (time > now && time < nextTouch.Time)
            nextTouch = (time, spot);
    }

    float LiftAt(float time) => yOffset * (time < yOffsetMidTime
        ? Scalar.Fraction(yOffsetStartTime, yOffsetMidTime, time)
        : Scalar.Fraction(yOffsetMidTime + Y_OFFSET_DURATION, yOffsetMidTime, time));
}
