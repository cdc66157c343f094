using System.Collections.Concurrent;
using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>Glides a footballer from each movement frame to the next, and lifts a keeper to a ball above his clip's reach.</summary>
public sealed class PlayerTransformHandler : IBehaviorScheduler
{
    /// <summary>Seconds that a save's lift takes to rise to the touch, and to come down after it.</summary>
    const float Y_OFFSET_DURATION = 0.2f;

    /// <summary>Metres: a smaller lift is not worth the keeper's leaving his clip.</summary>
    const float SmallestLift = 0.1f;

    /// <summary>Degrees a second, at which he turns back to his frames after holding his facing for a touch.</summary>
    const float FastestTurn = 720;

    /// <summary>So many seconds from a touch of the ball he begins to keep exactly to his frames.</summary>
    const float NearTouch = 0.4f;

    /// <summary>Seconds between two movement frames.</summary>
    const double Tick = 0.1;

    /// <summary>Seconds: how near a ball sample must be to a touch to be the match's ball at it.</summary>
    const float SameMoment = 0.001f;

    /// <summary>Before the first touch of a match, none is near.</summary>
    static readonly (float Time, Vector3 Spot) NoTouch = (float.NegativeInfinity, default);

    readonly int id;
    Transform? transform;
    PlayerActionExecutor? actionExecutor;
    readonly ConcurrentQueue<Frame> movementBuffer;
    float _lastMatchEventTime;
    Vector3 fromPosition;
    Quaternion fromRotation;
    Vector3 toPosition;
    Quaternion toRotation;
    float toTime;
    bool applyYOffset;

    /// <summary>Metres: the lift that a save gives him at its touch; 0 when it gives none.</summary>
    public float yOffset;
    float yOffsetStartTime, yOffsetMidTime, yOffsetEndTime;
    float lastApplyYOffsetTime;

    /// <summary>Metres of the save's lift that he has been given so far.</summary>
    float appliedYOffset;

    /// <summary>A glide of his own towards an action's start, which nothing starts: he is always placed there at once.</summary>
    bool applyOffset;
    Vector3 offset;
    float offsetStartTime, offsetEndTime, lastOffsetTime;
    bool doFrameLerp;

    /// <summary>Off between an action's first and last touch, so that the ball in his hands does not swing round.</summary>
    public bool doFrameRotationLerp;

    /// <summary>Set as a restart places him. Nothing reads it.</summary>
    public bool forceFetch;

    /// <summary>Frames of a replay, which this game does not show: emptied at each reset and never read.</summary>
    readonly Queue<Frame> playbackQueue;

    readonly ConcurrentQueue<BallFrame> ballSamples = DataHub.GetInstance().ballFrameQueue;
    readonly TimeLine timeline = TimeLine.GetInstance();
    (float Time, Vector3 Spot) lastTouch = NoTouch, nextTouch;

    /// <summary>The touches that have been looked up, by time. A sample leaves the ball's queue once it is played.</summary>
    readonly (float Time, Vector3 Spot)[] sampledTouches = [NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch, NoTouch];
    int nextSampled;

    /// <summary>He faces as his frames do, and turns with them from here on.</summary>
    bool inStepWithFrames;

    public PlayerTransformHandler(int id, Transform transform, PlayerActionExecutor actionExecutor)
    {
        fromRotation = toRotation = Quaternion.Identity;
        (this.id, this.transform, this.actionExecutor) = (id, transform, actionExecutor);
        movementBuffer = DataHub.GetInstance().MovementQueue(id);
        ClearYOffset();
        (applyOffset, offset, offsetStartTime, offsetEndTime, lastOffsetTime) = (false, Vector3.Zero, 0, 0, 0);
        (doFrameLerp, doFrameRotationLerp) = (false, false);
        playbackQueue = new();
    }

    public void UpdateFunction()
    {
        if (transform is null)
            return;
        while (TryStartNewMovement()) { }
        if (applyYOffset)
            ApplyYOffset();
        if (applyOffset)
        {
            ApplyOffset();
            return;
        }
        if (doFrameLerp)
            Glide(transform);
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
        ClearYOffset();
        (doFrameLerp, doFrameRotationLerp, inStepWithFrames, lastTouch) = (false, false, false, NoTouch);
        playbackQueue.Clear();
        Array.Fill(sampledTouches, NoTouch);
    }

    public void OnMatchEvent(MatchKeyFrame matchFrame)
    {
        _lastMatchEventTime = matchFrame.Time;
        doFrameLerp = doFrameRotationLerp = matchFrame.MatchEvent == MatchStateType.NormalPlayOn;
    }

    /// <summary>Sets him down where a restart wants him, and glides on from there.</summary>
    public void DoReset(Frame resetFrame)
    {
        var (position, rotation) = (resetFrame.GetPosition(), resetFrame.GetRotation());
        if (transform is not null)
            (transform.Position, transform.Rotation) = (position, rotation);
        (fromPosition, fromRotation, toPosition, toRotation) = (position, rotation, position, rotation);
        (doFrameRotationLerp, forceFetch, inStepWithFrames) = (true, true, true);
    }

    /// <summary>Lets go of his body and his executor; he is not moved again.</summary>
    public void Clear() => (transform, actionExecutor) = (null, null);

    /// <summary>A save may lift him; any new action turns him with his frames again.</summary>
    public void OnNewActionStart(in DisplayAction currentAction, bool startFromStop)
    {
        if (currentAction.playerAction.playerActionType == ActionType.Save)
            InitYOffsetOnSave(currentAction);
        doFrameRotationLerp = true;
    }

    /// <summary>
    /// Lifts a keeper who reaches for the ball by the height between the ball at his touch and where his clip, drawn at his
    /// own size, touches it. He is never lowered: his height cannot go below the grass, so a lowering would be cut short on
    /// the way down and given back in full on the way up, and leave him standing in the air. A lower ball is left to his arms.
    /// </summary>
    public void InitYOffsetOnSave(in DisplayAction action)
    {
        ClearYOffset();
        if (!action.isWithBallAction || action.playerAction.saveAction.ikGoal == PlayerAction.Save.SaveIKGoal.None)
            return;
        float inClip = actionExecutor?.ToOwnHeight(action.firstBallOffset.offset.Y) ?? action.firstBallOffset.offset.Y;
        yOffset = action.playerAction.saveAction.savePositionHeight - inClip;
        if (yOffset < SmallestLift)
        {
            yOffset = 0;
            return;
        }
        applyYOffset = true;
        float now = timeline.TLTime();
        // A touch that is due already is taken as due now: the rise then has no length, and he is lifted at once.
        yOffsetMidTime = now + MathF.Max(action.firstBallOffset.deltaTime, 0);
        yOffsetStartTime = MathF.Max(now, yOffsetMidTime - Y_OFFSET_DURATION);
        yOffsetEndTime = yOffsetMidTime + Y_OFFSET_DURATION;
    }

    void ClearYOffset() =>
        (applyYOffset, yOffset, yOffsetStartTime, yOffsetMidTime, yOffsetEndTime, lastApplyYOffsetTime, appliedYOffset) =
        (false, 0, 0, 0, 0, 0, 0);

    bool TryStartNewMovement()
    {
        if (!movementBuffer.TryPeekSound(out var frame, DamagedRecords.IsDamaged) || timeline.TLMatchTime() + Tick < frame.time
            || (frame.isNormalPlayOnStart && frame.time > _lastMatchEventTime + 0.001))
            return false;

        movementBuffer.TryDequeue(out _);
        OnNewMovement(frame);
        return true;
    }

    /// <summary>The frame becomes the target. The glide starts from the last target, not from where he stands.</summary>
    void OnNewMovement(Frame frame)
    {
        (fromPosition, fromRotation) = (toPosition, toRotation);
        (toPosition, toRotation, toTime) = (frame.GetPosition(), frame.GetRotation(), frame.time);
    }

    /// <summary>
    /// Along the straight line to the target, reached at its time; his height is left alone. By the match's time rather than
    /// the running time: the running time jumps back when a freeze ends, and would take him back along his path with it.
    /// </summary>
    void Glide(Transform body)
    {
        float now = timeline.TLMatchTime();
        float t = 1 - 10 * (toTime - MathF.Min(now, toTime));
        FindTouchesAround(now, actionExecutor!.stateHandler);
        var onPath = Vector3.Mix(fromPosition, toPosition, t);
        body.Position = (onPath + ToOwnSize(body, onPath, now)) with { Y = MathF.Max(body.Position.Y, 0) };
        if (!doFrameRotationLerp)
        {
            inStepWithFrames = false;
            return;
        }
        var facing = Quaternion.Mix(fromRotation, toRotation, t);
        if (inStepWithFrames)
            body.Rotation = facing;
        else
        {
            // His frames have turned on while he held his facing for the ball: he turns to them, rather than snapping
            // round with the ball leaving his hands.
            body.Rotation = body.Rotation.StepTowards(facing, FastestTurn * Time.Delta);
            inStepWithFrames = Quaternion.Angle(body.Rotation, facing) < 0.01f;
        }
    }

    /// <summary>
    /// Adds this frame's share of a save's lift: rising to the full lift at the touch, and down again after it, so that the
    /// shares come to nothing by the end. The frame that passes the touch rises only to it; the rest of it counts as falling
    /// in the next. A first frame late enough to pass the touch rises only to it too, or he would be left in the air.
    /// </summary>
    void ApplyYOffset()
    {
        float now = timeline.TLTime();
        if (now < yOffsetStartTime)
            return;
        float rise = yOffsetMidTime - yOffsetStartTime, fall = yOffsetEndTime - yOffsetMidTime, share;
        if (yOffsetStartTime > lastApplyYOffsetTime || (now > yOffsetMidTime && lastApplyYOffsetTime < yOffsetMidTime))
        {
            float from = MathF.Max(lastApplyYOffsetTime, yOffsetStartTime), until = MathF.Min(now, yOffsetMidTime);
            share = rise > 0 ? (until - from) / rise : 1;
            lastApplyYOffsetTime = until;
        }
        else if (now <= yOffsetMidTime)
            (share, lastApplyYOffsetTime) = (rise > 0 ? (now - lastApplyYOffsetTime) / rise : 0, now);
        else if (now <= yOffsetEndTime)
            (share, lastApplyYOffsetTime) = (-(now - lastApplyYOffsetTime) / fall, now);
        else
        {
            // The last share is what is left of the lift, to the bit: the shares, added up in floats, fall short of it by
            // a hair, and the frame glide would keep him that hair above the grass.
            (lastApplyYOffsetTime, applyYOffset) = (yOffsetEndTime, false);
            Lift(-appliedYOffset);
            return;
        }
        Lift(share * yOffset);
    }

    void Lift(float metres)
    {
        var position = transform!.Position;
        appliedYOffset += metres;
        transform.Position = position with { Y = MathF.Max(position.Y + metres, 0) };
    }

    /// <summary>Moves him by his share of the offset for the time that has passed, until its end.</summary>
    void ApplyOffset()
    {
        float now = timeline.TLTime(), until = MathF.Min(now, offsetEndTime), length = offsetEndTime - offsetStartTime;
        if (until > lastOffsetTime)
        {
            transform!.Position += length > 0 ? offset * ((until - lastOffsetTime) / length) : offset;
            lastOffsetTime = until;
        }
        if (now >= offsetEndTime)
            applyOffset = false;
    }

    /// <summary>
    /// The match moves everybody as though he were of the modelled height, but a taller man's clip reaches farther from his
    /// feet, and a shorter man's less far. Near a touch his path is drawn in towards the ball, or out from it, by his own size,
    /// so that the limb meets the ball where the match plays it, and his strides cover the ground that his legs do.
    /// </summary>
    Vector3 ToOwnSize(Transform body, Vector3 onPath, float now)
    {
        float shrink = 1 - body.LocalScale.Y;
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
}
