using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Plays a gesture with the arms, whatever the legs are doing.</summary>
public sealed class PlayerUpperBodyLayerHandler(int id, Transform tran, Animator animator)
    : PlayerUpperBodyBaseHandler(id, tran, animator)
{
    const int Layer = 1;

    UpperBodyLayerAction currentAction;
    int state;

    public void AddAction(UpperBodyLayerAction action)
    {
        StopUpperBodyAction();
        (currentAction, workStatus) = (action, WorkStatus.Suspend);
    }

    public void StopUpperBodyAction()
    {
        if (workStatus == WorkStatus.OnGoing)
            EndAction();
    }

    public override void Reset()
    {
        if (IsWorking())
            EndAction();
    }

    public void UpdateFunction()
    {
        if (workStatus == WorkStatus.Suspend)
            StartAction();
        else if (anim.Newest(Layer) is not { } playing || !playing.Is(state) || playing.Progress >= currentAction.transitionPercent)
            Reset();
    }

    void StartAction()
    {
        state = AnimationHashMap.UpperBodyHash(currentAction.actionName);
        if (anim.Newest(Layer)?.Is(state) == true)
            state = AnimationHashMap.UpperBodyDupHash(currentAction.actionName);
        anim.Play(state, Layer);
        workStatus = WorkStatus.OnGoing;
    }

    void EndAction()
    {
        anim.Play(FootballerStates.NoGesture, Layer);
        workStatus = WorkStatus.Stop;
    }
}
