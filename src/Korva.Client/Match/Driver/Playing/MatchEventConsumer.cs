using System.Collections.Concurrent;

namespace Korva.Display;

/// <summary>Plays out key frames, one to a frame, and the steps of tutorials and quests.</summary>
sealed class MatchEventConsumer : EventConsumer
{
    MatchStateType previousMatchEventType;
    float lastMatchEventTime;

    public MatchEventConsumer() => Reset();

    ConcurrentQueue<MatchKeyFrame> frameQueue => data.matchKeyFrameQueue;
    ConcurrentQueue<GuideFrame> guideQueue => data.guideFrameQueue;
    ConcurrentQueue<ConditionFrame> conditionQueue => data.conditionFrameQueue;

    public static MatchEventConsumer GetInstance() => World.Service<MatchEventConsumer>();

    public void Reset() => (previousMatchEventType, lastMatchEventTime) = (MatchStateType.PrepareToKickOff, -1);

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

        var previous = previousMatchEventType;
        (previousMatchEventType, lastMatchEventTime) = (frame.MatchEvent, frame.Time);
        if (frame.MatchEvent == MatchStateType.NormalPlayOn)
            ActionLayerUtils.OnNormalPlayOn(frame, previous);
        MatchHub.GetInstance().HandleMatchEvent(frame, previous);
    }
}
