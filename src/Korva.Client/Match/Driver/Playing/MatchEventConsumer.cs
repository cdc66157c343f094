using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Plays out key frames, one to a frame, and the steps of tutorials and quests.</summary>
sealed class MatchEventConsumer : EventConsumer
{
    ConcurrentQueue<MatchKeyFrame> frameQueue;
    ConcurrentQueue<GuideFrame> guideQueue;
    ConcurrentQueue<ConditionFrame> conditionQueue;
    MatchStateType previousMatchEventType;
    float lastMatchEventTime;

    public MatchEventConsumer()
    {
        (frameQueue, guideQueue, conditionQueue) = (data.matchKeyFrameQueue, data.guideFrameQueue, data.conditionFrameQueue);
        Reset();
    }

    /// <summary>The world's one consumer, made on first use.</summary>
    static MatchEventConsumer consumer => World.Service<MatchEventConsumer>();

    public static MatchEventConsumer GetInstance() => consumer;

    /// <summary>A new match: no key frame seen yet.</summary>
    public void Reset()
    {
        (frameQueue, guideQueue, conditionQueue) = (data.matchKeyFrameQueue, data.guideFrameQueue, data.conditionFrameQueue);
        (previousMatchEventType, lastMatchEventTime) = (MatchStateType.PrepareToKickOff, -1);
    }

    public override void UpdateFunction()
    {
        if (!timeLine.isRunningByMatchTime())
            return;
        CheckMatchKeyEvent(timeLine.TLMatchTime());
        CheckGuideEvent(timeLine.TLMatchTime());
        CheckCondtionEvent(timeLine.TLMatchTime());
    }

    void CheckGuideEvent(float time) => Drain(guideQueue, time, ActionLayerUtils.OnGuideEvent);

    void CheckCondtionEvent(float time) => Drain(conditionQueue, time, ActionLayerUtils.OnConditionEvent);

    void CheckMatchKeyEvent(float time)
    {
        if (!frameQueue.TryTakeDue(time, out var frame))
            return;
        if (frame.Time <= lastMatchEventTime && frame.MatchEvent != MatchStateType.GameOver)
            return;

        lastMatchEventTime = frame.Time;
        // Play resuming goes to the scripts first, and from them on to the hub.
        if (frame.MatchEvent == MatchStateType.NormalPlayOn)
            ActionLayerUtils.OnNormalPlayOn(frame, previousMatchEventType);
        else
            MatchHub.Scene.HandleMatchEvent(frame, previousMatchEventType);
        previousMatchEventType = frame.MatchEvent;
    }
}
