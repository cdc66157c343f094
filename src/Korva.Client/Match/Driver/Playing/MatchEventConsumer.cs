namespace Korva.Display;

/// <summary>Plays out key frames, one to a frame, and the steps of tutorials and quests.</summary>
sealed class MatchEventConsumer : EventConsumer
{
    MatchStateType previousMatchEventType;
    float lastMatchEventTime;

    public MatchEventConsumer() => Reset();

    public void Reset() => (previousMatchEventType, lastMatchEventTime) = (MatchStateType.PrepareToKickOff, -1);

    public override void UpdateFunction()
    {
        if (!timeLine.isRunningByMatchTime())
            return;
        CheckMatchKeyEvent(timeLine.TLMatchTime());
        Drain(data.guideFrameQueue, ActionLayerUtils.OnGuideEvent);
        Drain(data.conditionFrameQueue, ActionLayerUtils.OnConditionEvent);
    }

    void CheckMatchKeyEvent(float time)
    {
        if (!data.matchKeyFrameQueue.TryTakeDue(time, out var frame))
            return;
        if (frame.Time <= lastMatchEventTime && frame.MatchEvent != MatchStateType.GameOver)
            return;

        var previous = previousMatchEventType;
        (previousMatchEventType, lastMatchEventTime) = (frame.MatchEvent, frame.Time);
        if (frame.MatchEvent == MatchStateType.NormalPlayOn)
            MatchManager.OnNormalPlayOn(frame);
        MatchHub.GetInstance().HandleMatchEvent(frame, previous);
    }
}
