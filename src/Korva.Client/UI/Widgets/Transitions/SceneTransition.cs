namespace Korva.Client.UI.Widgets;

/// <summary>An overlay that replaces the scene in phases and then destroys itself. Its object must outlive the scene change.</summary>
public abstract class SceneTransition : Component
{
    public bool LoadAsync = true;

    string m_strSceneName = "";

    // The three hooks count only when they hold a script function.
    object? m_onInPrepare, m_onFinish, m_onLoadRes;
    bool m_DontRemoveUIAttach;

    protected LuaTable? m_ResTbl;
    protected TransitionState m_kState = TransitionState.Out;

    /// <summary>Null until the load has begun, and for good if it is immediate or the scene is missing.</summary>
    protected SceneLoad? m_kAsync;

    public string SceneName
    {
        get => m_strSceneName;
        set => m_strSceneName = value;
    }

    /// <summary>Called when the incoming phase starts.</summary>
    public object? PrepareFunc
    {
        get => m_onInPrepare;
        set => m_onInPrepare = value;
    }

    /// <summary>Called last, once the transition has asked for its own end.</summary>
    public object? FinishFunc
    {
        get => m_onFinish;
        set => m_onFinish = value;
    }

    /// <summary>Given the transition, returns a table of what the new scene needs.</summary>
    public object? ResLoadFunc
    {
        get => m_onLoadRes;
        set => m_onLoadRes = value;
    }

    public bool DontRemoveUIAttach
    {
        get => m_DontRemoveUIAttach;
        set => m_DontRemoveUIAttach = value;
    }

    /// <summary>The load is over, whether or not there was such a scene.</summary>
    protected bool IsLoaded { get; private set; }

    /// <summary>
    /// Whether the variant has work left that the transition must wait for. A loaded scene has taken the stage, so holding its
    /// activation no longer keeps it back, and the variant says so here instead.
    /// </summary>
    protected virtual bool IsBusy => false;

    protected static ResourceManager Resources => Managers.Get<ResourceManager>()!;

    public void StartTransition() => StartTask(DoTransition());

    protected virtual IEnumerable<Wait> DoTransition()
    {
        m_kState = TransitionState.Out;
        Prepare();
        float elapsed = 0;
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
            while (Process(elapsed))
            {
                elapsed += Time.Delta;
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Calls <see cref="PrepareFunc"/> in the incoming phase only.</summary>
    protected virtual void Prepare()
    {
        // A failing script must not leave the overlay up for ever.
        if (m_kState == TransitionState.In)
            Log.Guard(() => (PrepareFunc as LuaFunction)?.Call());
    }

    protected virtual void LoadFinished() => (FinishFunc as LuaFunction)?.Call();

    protected virtual IEnumerable<Wait> LoadRes()
    {
        Log.Guard(() => m_ResTbl = (ResLoadFunc as LuaFunction)?.CallForResults(this).FirstOrDefault() as LuaTable);
        return m_ResTbl is null ? [] : LoadTables().Concat(LoadPrefabs()).Append(Wait.Frame);
    }

    protected virtual IEnumerable<Wait> LoadTables() => [Wait.Frame];

    protected virtual IEnumerable<Wait> LoadPrefabs() => [Wait.Frame];

    /// <summary>Advances the phase's animation; true while it still runs.</summary>
    public abstract bool Process(float elapsedTime);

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
