namespace Korva.Client.UI.Widgets;

/// <summary>An overlay that replaces the scene in phases and then destroys itself. Its object must outlive the scene change.</summary>
public abstract class SceneTransition : Component
{
    public bool LoadAsync = true;

    public string SceneName { get; set; } = "";
    public bool DontRemoveUIAttach { get; set; }

    /// <summary>Called when the incoming phase starts. Like the next two, it counts only if it is a script function.</summary>
    public object? PrepareFunc { get; set; }

    public object? FinishFunc { get; set; }

    /// <summary>Given the transition, returns a table of what the new scene needs.</summary>
    public object? ResLoadFunc { get; set; }

    protected TransitionState m_kState { get; set; } = TransitionState.Out;
    protected LuaTable? m_ResTbl { get; private set; }

    /// <summary>Null until the load has begun, and for good if it is immediate or the scene is missing.</summary>
    protected SceneLoad? m_kAsync { get; private set; }

    /// <summary>The load is over, whether or not there was such a scene.</summary>
    protected bool IsLoaded { get; private set; }

    /// <summary>Whether the variant has work left that the transition must wait for.</summary>
    protected virtual bool IsBusy => false;

    protected static ResourceManager Resources => Managers.Get<ResourceManager>()!;

    public void StartTransition() => StartTask(DoTransition());

    /// <summary>Advances the phase's animation; true while it still runs.</summary>
    public abstract bool Process(float elapsedTime);

    protected virtual IEnumerable<Wait> DoTransition()
    {
        float elapsed = 0;
        m_kState = TransitionState.Out;
        yield return Wait.For(Animate());
        yield return Wait.For(Hold());
        yield return Wait.For(Animate());
        yield return Wait.For(LoadScene());
        m_kState = TransitionState.In;
        Prepare();
        yield return Wait.Frame;
        yield return Wait.For(Finish());

        IEnumerable<Wait> Animate()
        {
            for (; Process(elapsed); elapsed += Time.Delta)
                yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    // A failing script must not leave the overlay up for ever.
    protected virtual void Prepare() => Log.Guard(() => (PrepareFunc as LuaFunction)?.Call());

    protected virtual void LoadFinished() => (FinishFunc as LuaFunction)?.Call();

    protected virtual IEnumerable<Wait> LoadRes()
    {
        Log.Guard(() => m_ResTbl = (ResLoadFunc as LuaFunction)?.CallForResults(this).FirstOrDefault() as LuaTable);
        return m_ResTbl is null ? [] : LoadTables().Concat(LoadPrefabs()).Append(Wait.Frame);
    }

    protected virtual IEnumerable<Wait> LoadTables() => [Wait.Frame];

    protected virtual IEnumerable<Wait> LoadPrefabs() => [Wait.Frame];

    protected IEnumerable<Wait> Hold()
    {
        m_kState = TransitionState.Hold;
        yield return Wait.Frame;
        if (!DontRemoveUIAttach)
            Managers.Send(NotiConst.REMOVE_UIATTACH);
        yield return Wait.Frame;
    }

    protected IEnumerable<Wait> LoadScene()
    {
        if (LoadAsync)
        {
            bool isAnswered = false;
            Resources.LoadLevelAsync(SceneName, answer => (m_kAsync, isAnswered) = (answer.FirstOrDefault() as SceneLoad, true));
            yield return Wait.Until(() => isAnswered && m_kAsync is not { IsDone: false });
        }
        else
        {
            Resources.LoadLevel(SceneName);
        }
        IsLoaded = true;
        yield return Wait.Frame;
    }

    protected IEnumerable<Wait> Finish()
    {
        yield return Wait.Until(() => !IsBusy);
        Object.Destroy();
        Asset.ReleaseUnused();
        LoadFinished();
    }
}
