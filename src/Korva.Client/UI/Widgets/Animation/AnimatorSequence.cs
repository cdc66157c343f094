using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>A queue of steps, each waiting for its object's animator to reach a point in a state. One fires in a frame.</summary>
public sealed class AnimatorSequence : Component
{
    readonly Queue<AnimSqeData> mList = [];

    public void AddSequence(AnimSqeData data) => mList.Enqueue(data);

    public void Clear() => mList.Clear();

    public void Play(string name) => Get<Animator>()?.Play(name);

    public void CrossFade(string name, float time) => Get<Animator>()?.CrossFade(name, time);

    // A step leaves the queue before it fires, so its action may clear or extend the queue.
    protected override void OnUpdate()
    {
        if (mList.TryPeek(out var step) && Get<Animator>()?.Current() is { } state
            && state.Is(step.Name) && state.Progress >= step.TriggerTime)
            mList.Dequeue().TriggerAction();
    }
}
