using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>A queue of steps, each waiting for its object's animator to reach a point in a state. One fires in a frame.</summary>
public sealed class AnimatorSequence : Component
{
    const int StepsMadeAhead = 5;

    Animator? mAnimator;

    /// <summary>The steps that wait behind <see cref="mCurData"/>. Made with the component, since steps come before it starts.</summary>
    readonly Queue<AnimSqeData> mList = [];

    AnimSqeData? mCurData;

    /// <summary>The steps of all sequences, for the service to fill.</summary>
    public static Pool<AnimSqeData> DataPool => mDataPool;

    /// <remarks>Kept by the game's world rather than the process, so that each world, as in the tests, has its own steps.</remarks>
    static Pool<AnimSqeData> mDataPool => World.Service<SharedSteps>().Pool;

    public void AddSequence(AnimSqeData data)
    {
        mList.Enqueue(data);
        UpdateCur();
    }

    /// <summary>The step under way goes back to the pool; those that wait are dropped.</summary>
    public void Clear()
    {
        if (mCurData is not null)
            DataPool.Recyle(mCurData);
        mCurData = null;
        mList.Clear();
    }

    public void Play(string name) => Get<Animator>()?.Play(name);

    public void CrossFade(string name, float time) => Get<Animator>()?.CrossFade(name, time);

    public void UpdateCur()
    {
        if (mCurData is null && mList.Count > 0)
            mCurData = mList.Dequeue();
    }

    protected override void OnStart() => mAnimator = Get<Animator>();

    // The step is done with before it fires, so that its action may clear or extend the queue.
    protected override void OnUpdate()
    {
        if (mAnimator.IfAlive()?.Current() is not { } state || mCurData is not { } step || !step.CheckCondition(state))
            return;
        mCurData = null;
        step.DoAction();
        DataPool.Recyle(step);
        UpdateCur();
    }

    sealed class SharedSteps
    {
        public Pool<AnimSqeData> Pool { get; } = new(StepsMadeAhead);
    }
}
