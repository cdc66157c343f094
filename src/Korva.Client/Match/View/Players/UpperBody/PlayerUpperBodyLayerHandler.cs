/*
 * Runs one gesture at a time on the animator's second layer, without a queue. AddAction stores it
 * as Suspend, the next UpdateFunction plays it, and later updates watch the layer until the
 * gesture has run its share or another state has taken over. EndAction then puts the layer back to
 * NoGesture.
 */
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Plays a gesture with the arms, whatever the legs are doing.</summary>
public sealed class PlayerUpperBodyLayerHandler(int id, Transform tran, Animator animator)
    : PlayerUpperBodyBaseHandler(id, tran, animator)
{
    const int Layer = 1;

    UpperBodyLayerAction currentAction;

    public void AddAction(UpperBodyLayerAction action)
    {
        StopUpperBodyAction();
        (currentAction, workStatus) = (action, WorkStatus.Suspend);
    }

    /// <summary>
    /// A gesture still in Suspend is left to start; Reset cancels that one too.
    /// </summary>
    public void StopUpperBodyAction()
    {
        if (workStatus == WorkStatus.OnGoing)
            EndAction(1);
    }

    public void OnMatchEvent() => Reset();

    public override void Reset()
    {
        if (IsWorking())
            EndAction(1);
    }

    /// <summary>His upper body is gone.</summary>
    public void Clear() => (anim, transform) = (null!, null!);

    public void UpdateFunction()
    {
        // A gesture is not checked in the update that starts it, only from the next one on.
        if (workStatus == WorkStatus.Suspend)
            StartAction();
        else if (workStatus == WorkStatus.OnGoing)
            CheckActionStatus();
    }

    void StartAction()
    {
        // If this gesture is already the layer's newest state, its twin is played instead, which
        // is why CheckActionStatus accepts either.
        int state = AnimationHashMap.UpperBodyHash(currentAction.actionName);
        if (anim.Newest(Layer)?.Is(state) == true)
            state = AnimationHashMap.UpperBodyDupHash(currentAction.actionName);
        anim.Play(state, Layer);
        workStatus = WorkStatus.OnGoing;
    }

    void CheckActionStatus()
    {
        // With a transitionPercent of 0.8 the gesture goes on at 0.79 and ends at 0.8.
        bool plays = anim.Newest(Layer) is { } playing
            && (playing.Is(AnimationHashMap.UpperBodyHash(currentAction.actionName))
                || playing.Is(AnimationHashMap.UpperBodyDupHash(currentAction.actionName)))
            && playing.Progress < currentAction.transitionPercent;
        if (!plays)
            EndAction(1);
    }

    /// <param name="normalizedTime">From 1 on the arms drop at once; below, they fade down over the rest of the clip.</param>
    void EndAction(float normalizedTime)
    {
        if (normalizedTime >= 1)
            anim.Play(FootballerStates.NoGesture, Layer);
        else
            anim.CrossFade(FootballerStates.NoGesture, 1 - normalizedTime, Layer);
        workStatus = WorkStatus.Stop;
    }
}
