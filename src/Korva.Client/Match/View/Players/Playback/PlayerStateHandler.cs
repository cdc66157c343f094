using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Plays a footballer's actions on his animator as their times come, and reports their touches of the ball.</summary>
public sealed class PlayerStateHandler(int id, Animator anim, PlayerActionExecutor actionExecutor) : IBehaviorScheduler
{
    /// <summary>Seconds by which a clip may be out of step with the clock before it is brought back.</summary>
    const float LargestDrift = 0.05f;

    const float CatchUpSeconds = 0.1f;

    public enum ExecutionStatus
    {
        /// <summary>No action plays: the next one is taken at once.</summary>
        Stop,
        Running,
    }

    readonly int id = id;
    readonly Animator anim = anim;
    PlayerActionExecutor? actionExecutor = actionExecutor;
    ActionBuffer actionBuffer = new(DataHub.GetInstance().ActionQueue(id));
    DisplayAction currentAction, nextAction;
    ExecutionStatus status;

    /// <summary>
    /// The running clip's progress in this frame and the last (1 is one length; it grows past 1 as a clip loops). Kept for
    /// those who look; the touches and the next action come by the clock.
    /// </summary>
    float normalizedTime, previousNT;

    bool forceFetch, isNextActionReady, hasPassedFTB, hasPassedLTB, hasDoneTransition;
    readonly AnimationHashMap actionMap = AnimationHashMap.GetInstance();
    readonly TimeLine timeline = TimeLine.GetInstance();

    /// <summary>The state of the running action's twin, and its clip's seconds, looked up once as it is taken.</summary>
    int currentTwin;

    float currentLength = 1;

    public DisplayAction CurrentAction => currentAction;

    public DisplayAction NextAction => nextAction;

    public void UpdateFunction()
    {
        if (status == ExecutionStatus.Running)
            CheckActionRunningStatus();
        else if (ToNextAction())
            status = ExecutionStatus.Running;
    }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    public void ResetFunction()
    {
        actionBuffer = new(DataHub.GetInstance().ActionQueue(id));
        (currentAction, nextAction, status) = (default, default, ExecutionStatus.Stop);
        (normalizedTime, previousNT) = (0, 0);
        forceFetch = isNextActionReady = hasPassedFTB = hasPassedLTB = hasDoneTransition = false;
    }

    /// <summary>Breaks off whatever he was doing, ready for the first action of a restart.</summary>
    public void DoReset()
    {
        anim.Graph = MatchHub.Scene.playerAnimatorController;
        anim.Play(AnimationHashMap.IDLE_NAMEHASH);
        (status, forceFetch) = (ExecutionStatus.Stop, true);
    }

    public bool TryPeekActionAtTime(float time, out DisplayAction action) => actionBuffer.TryPeekActionByStartTime(time, out action);

    /// <summary>The next record in his queue, even one that may not start by itself.</summary>
    public DisplayAction PeekNextActionByForce()
    {
        actionBuffer.TryPeekNextAction(out var action);
        return action;
    }

    public bool TryGetPostShoot(out DisplayAction action) => actionBuffer.TryGetPostShootFromQueueByForce(out action);

    /// <summary>His executor is gone.</summary>
    public void Clear() => actionExecutor = null;

    bool ToNextAction()
    {
        if (!actionBuffer.TryGetNextAction(out var next, forceFetch))
            return false;
        forceFetch = false;

        // Looked up once, before the switch that uses them: a clip missing from the tables is reported once.
        (currentTwin, currentLength) = next.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH ? (TwinOf(next), LengthOf(next)) : (0, 1);
        HandleActionTransition(next);
        InitCurrentAction(next);
        return true;
    }

    void InitCurrentAction(in DisplayAction next)
    {
        currentAction = next;
        isNextActionReady = hasPassedFTB = hasPassedLTB = hasDoneTransition = false;
        actionExecutor?.NotifyNewActionStart(startFromStop: status == ExecutionStatus.Stop);
    }

    void HandleActionTransition(in DisplayAction next)
    {
        bool hasClip = next.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH;
        bool duplicate = currentAction.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH
            && next.nameHash == currentAction.nameHash && !anim.GetFlag(FootballerStates.TwinParameter);

        if (currentAction.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH && hasClip && next.transitionDuration is not (0 or 1))
            CrossFadeToNextAction(next, duplicate);
        else
            PlayNextAction(next, duplicate);
    }

    // Both start the clip level with the clock rather than at its first frame, since the frame that notices an action's
    // start comes up to a frame after it.
    void PlayNextAction(in DisplayAction next, bool duplicate)
    {
        // A move without a clip stands him idle, and goes on with the idle clip that already plays.
        if (next.nameHash == AnimationHashMap.ZOMBIE_MOVE_NAME_HASH)
            anim.Play(AnimationHashMap.IDLE_NAMEHASH);
        else
            anim.Play(duplicate ? currentTwin : next.nameHash, 0, ProgressDue(next, currentLength));
        anim.Set(FootballerStates.TwinParameter, duplicate);
    }

    void CrossFadeToNextAction(in DisplayAction next, bool duplicate)
    {
        int state = duplicate ? currentTwin : next.nameHash;
        anim.CrossFade(state, next.transitionDuration, 0, ProgressDue(next, currentLength));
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
        if (currentAction.nameHash != AnimationHashMap.ZOMBIE_MOVE_NAME_HASH && anim.Newest() is { } playing
            && (playing.Is(currentAction.nameHash) || playing.Is(currentTwin)))
        {
            normalizedTime = playing.Progress;
            if (normalizedTime < previousNT)
                previousNT = 0;
            if (currentAction.isWithBallAction && !hasPassedLTB && timeline.isRunningByMatchTime())
                KeepInStep(playing);
        }
        if (currentAction.isWithBallAction)
            CheckTouchBallDuringRunning();
        CheckTransitionDuringRunning();
        previousNT = normalizedTime;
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
            actionExecutor?.NotifyFirstTouchBall();
            hasPassedFTB = true;
        }
        if (now.IsAtLeast(currentAction.GetLastBallTime()))
            LetGoOfBall();
    }

    void LetGoOfBall()
    {
        if (!currentAction.isWithBallAction || hasPassedLTB)
            return;
        actionExecutor?.NotifyLastTouchBall();
        hasPassedLTB = true;
    }

    // The ball is let go of before the next action begins.
    void CheckTransitionDuringRunning()
    {
        if (hasDoneTransition || !PeekNextAction() || timeline.TLTime() < nextAction.actionStartFrame.time)
            return;
        LetGoOfBall();
        hasDoneTransition = true;
        ToNextAction();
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
