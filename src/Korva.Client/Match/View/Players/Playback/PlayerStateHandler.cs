using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Plays a footballer's actions on his animator as their times come, and reports their touches of the ball.</summary>
public sealed class PlayerStateHandler(int id, Animator anim, PlayerActionExecutor actionExecutor)
{
    /// <summary>Seconds by which a clip may be out of step with the clock before it is brought back.</summary>
    const float LargestDrift = 0.05f;

    const float CatchUpSeconds = 0.1f;

    readonly ActionBuffer actionBuffer = new(DataHub.GetInstance().ActionQueue(id));
    readonly AnimationHashMap actionMap = AnimationHashMap.GetInstance();
    readonly TimeLine timeline = TimeLine.GetInstance();

    DisplayAction currentAction, nextAction;

    /// <summary>The state of the running action's twin, and its clip's seconds, looked up once as it starts.</summary>
    int currentTwin;

    float currentLength = 1;

    bool isRunning, forceFetch, isNextActionReady, hasPassedFTB, hasPassedLTB;

    PlayerActionExecutor? actionExecutor = actionExecutor;

    public ref readonly DisplayAction CurrentAction => ref currentAction;

    public ref readonly DisplayAction NextAction => ref nextAction;

    public void UpdateFunction()
    {
        if (isRunning)
            CheckActionRunningStatus();
        else
            isRunning = ToNextAction();
    }

    public void ResetFunction()
    {
        (currentAction, nextAction) = (default, default);
        isRunning = forceFetch = isNextActionReady = false;
    }

    /// <summary>Breaks off whatever he was doing, ready for the first action of a restart.</summary>
    public void DoReset()
    {
        anim.Graph = MatchHub.GetInstance().playerAnimatorController;
        anim.Play(AnimationHashMap.IDLE_NAMEHASH);
        (isRunning, forceFetch) = (false, true);
    }

    /// <summary>His executor is gone.</summary>
    public void Clear() => actionExecutor = null;

    public bool TryPeekActionAtTime(float time, out DisplayAction action) => actionBuffer.TryPeekActionByStartTime(time, out action);

    /// <summary>The next record in his queue, even one that may not start by itself.</summary>
    public DisplayAction PeekNextActionByForce()
    {
        actionBuffer.TryPeekNextAction(out var action);
        return action;
    }

    public bool TryGetPostShoot(out DisplayAction action) => actionBuffer.TryGetPostShootFromQueueByForce(out action);

    bool ToNextAction()
    {
        if (!actionBuffer.TryGetNextAction(out var next, forceFetch))
            return false;

        bool startFromStop = !isRunning, hasClip = next.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH;
        (int twin, float length) = hasClip ? (TwinOf(next), LengthOf(next)) : (0, 1);
        HandleActionTransition(next, twin, length);
        (currentAction, currentTwin, currentLength) = (next, twin, length);
        forceFetch = isNextActionReady = hasPassedFTB = hasPassedLTB = false;
        actionExecutor?.NotifyNewActionStart(startFromStop);
        return true;
    }

    void HandleActionTransition(in DisplayAction next, int twin, float length)
    {
        bool hasClip = next.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH;
        bool duplicate = hasClip && next.nameHash == currentAction.nameHash && !anim.GetFlag(FootballerStates.TwinParameter);
        int state = !hasClip ? AnimationHashMap.IDLE_NAMEHASH : duplicate ? twin : next.nameHash;

        // At a restart he is set down in his new pose: there is nothing to fade from.
        if (!hasClip)
            anim.Play(state);
        else if (isRunning && currentAction.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH && next.transitionDuration is not (0 or 1))
            anim.CrossFade(state, next.transitionDuration, 0, ProgressDue(next, length));
        else
            anim.Play(state, 0, ProgressDue(next, length));
        anim.Set(FootballerStates.TwinParameter, duplicate);
    }

    /// <summary>The progress from which this frame's step of the animator brings a clip level with the clock.</summary>
    float ProgressDue(in DisplayAction action, float length) => (timeline.TLTime() - Time.Delta - action.actionStartFrame.time) / length;

    static float LengthOf(in DisplayAction action) =>
        AnimationClipLoader.GetInstance().GetBaseLayerClipAttribute(action.nameHash, out var clip) && clip.totalTime > 0
            ? clip.totalTime
            : 1;

    int TwinOf(in DisplayAction action) => actionMap.GetDuplicateStateNameHashByOriginStateNameHash(action.nameHash);

    // Touches and the next action come by the clock, so a clip that the animator lacks holds up nothing that follows it.
    void CheckActionRunningStatus()
    {
        if (currentAction.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH && currentAction.isWithBallAction && !hasPassedLTB
            && timeline.isRunningByMatchTime() && anim.Newest() is { } playing
            && (playing.Is(currentAction.nameHash) || playing.Is(currentTwin)))
        {
            KeepInStep(playing);
        }
        if (currentAction.isWithBallAction)
            CheckTouchBallDuringRunning();
        CheckTransitionDuringRunning();
    }

    // An animator runs on while the match is paused. Left so, a kick would be over before the ball came.
    void KeepInStep(Playhead playing)
    {
        float due = ProgressDue(currentAction, currentLength);
        if (due < 1 && MathF.Abs(playing.Progress - due) * currentLength > LargestDrift)
            anim.FadeOver(playing.State.FullHash, CatchUpSeconds, 0, due);
    }

    void CheckTouchBallDuringRunning()
    {
        // A touch must be reported no later than the ball's sample of the same tick falls due, however the two times round.
        float now = timeline.TLTime();
        if (!hasPassedFTB && now.IsAtLeast(currentAction.GetFirstBallTime()))
        {
            hasPassedFTB = true;
            actionExecutor?.NotifyFirstTouchBall();
        }
        if (now.IsAtLeast(currentAction.GetLastBallTime()))
            LetGoOfBall();
    }

    void LetGoOfBall()
    {
        if (!currentAction.isWithBallAction || hasPassedLTB)
            return;
        hasPassedLTB = true;
        actionExecutor?.NotifyLastTouchBall();
    }

    void CheckTransitionDuringRunning()
    {
        while (PeekNextAction() && timeline.TLTime() >= nextAction.actionStartFrame.time)
        {
            LetGoOfBall();
            ToNextAction();
        }
    }

    /// <summary>Drops the records that start no later than the running action.</summary>
    bool PeekNextAction()
    {
        while (!isNextActionReady && actionBuffer.TryPeekNextAction(out nextAction))
        {
            isNextActionReady = nextAction.actionStartFrame.time > currentAction.actionStartFrame.time;
            if (!isNextActionReady)
                actionBuffer.TryGetNextAction(out _);
        }
        return isNextActionReady;
    }
}
