namespace Korva.Client.Content.Trellis;

/// <summary>Replaces the open scenes by a main scene and adds others to it. Each appears only when the progress bar has caught up.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The part of its way that the bar goes in each frame, on top of the frame's length in seconds.</summary>
    const float CatchUp = 0.1f;

    const float DelaySeconds = 0.1f;

    readonly List<string> sceneNameList = [];

    /// <summary>The added scenes' loads, in the order they began. Their bundles go as soon as each has begun.</summary>
    readonly List<SceneLoad> asyncOperationList = [];

    SceneLoad? mainAsyncOperation;

    bool isLoading;

    /// <summary>Every added scene has loaded.</summary>
    bool isAllAdditveDone;

    public static SceneLoader? Instance => Managers.Get<SceneLoader>();

    /// <summary>Runs once, when the transition ends: also when it ends for want of its scene.</summary>
    public Action? onFinished { get; set; }

    public bool IsLoading { get => isLoading; private set => isLoading = value; }

    /// <summary>0..1. With additive scenes, the main one has the first half.</summary>
    public float Progress { get; private set; }

    /// <summary>Adds a scene to the next transition.</summary>
    public void AddSceneName(string name)
    {
        if (!IsLoading && !sceneNameList.Contains(name))
            sceneNameList.Add(name);
    }

    /// <summary>Begins a transition, unless one is running.</summary>
    public void LoadAsync(string name)
    {
        if (IsLoading)
            return;
        (IsLoading, Progress) = (true, 0);
        StartTask(Transition(name));
    }

    /// <summary>Ends the transition. The callback may begin the next.</summary>
    public void Release()
    {
        var finished = onFinished;
        StopTasks();
        sceneNameList.Clear();
        asyncOperationList.Clear();
        (onFinished, IsLoading, isAllAdditveDone, mainAsyncOperation) = (null, false, false, null);
        Log.Guard(finished);
    }

    IEnumerable<Wait> Transition(string name)
    {
        float gate = sceneNameList.Count == 0 ? 1 : 0.5f;
        List<SceneLoad> main = [];
        yield return Wait.For(Hold(name, additive: false, main));
        if (main is [var mainLoad])
        {
            mainAsyncOperation = mainLoad;
            yield return Wait.For(RaiseBar(main, 0, gate));

            // At the gate the additive scenes begin to load together, the last named first.
            var beginning = Enumerable.Reverse(sceneNameList).Select(other => StartTask(Hold(other, additive: true, asyncOperationList))).ToList();
            yield return Wait.Until(() => mainLoad.IsDone && beginning.TrueForAll(task => task.IsDone));
            yield return Wait.For(RaiseBar(asyncOperationList, gate, 1));
            yield return Wait.Until(() => isAllAdditveDone = asyncOperationList.TrueForAll(load => load.IsDone));
        }
        Release();
    }

    /// <summary>Ends the transition a tenth of a second from now.</summary>
    public IEnumerable<Wait> DelayRelease()
    {
        yield return Wait.Seconds(DelaySeconds);
        Release();
    }

    static IEnumerable<Wait> Hold(string name, bool additive, List<SceneLoad> loads) => SceneLoadManager.Begin(name, additive, load =>
    {
        if (load is null)
            return;
        load.AllowActivation = false;
        loads.Add(load);
    });

    /// <summary>Eases the bar up to the gate, no further than the slowest load has come, and then lets the scenes appear.</summary>
    IEnumerable<Wait> RaiseBar(List<SceneLoad> loads, float start, float gate)
    {
        // The step that brings the bar to the gate lets the scenes appear in the same frame.
        while (true)
        {
            float ready = loads.Select(load => load.Progress / SceneLoad.Ready).DefaultIfEmpty(1).Min();
            Progress = Scalar.Mix(Progress, Scalar.Mix(start, gate, ready), Time.Delta + CatchUp);
            if (Scalar.Approximately(Progress, gate))
                break;
            yield return Wait.Frame;
        }
        Progress = gate;
        loads.ForEach(load => load.AllowActivation = true);
    }
}
