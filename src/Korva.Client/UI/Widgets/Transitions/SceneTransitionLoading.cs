using Tips = Korva.Client.Content.Trellis.LoadingTextInfo;

namespace Korva.Client.UI.Widgets;

/// <summary>A transition with a progress bar and a tip, behind which the tables and templates that the scripts name are loaded.</summary>
public sealed class SceneTransitionLoading : SceneTransition
{
    const int FullBar = 300, WhileLoading = 280, SlowStep = 2, QuickStep = 9;

    /// <summary>Keeps what was loaded for the rest of the run.</summary>
    static List<object?> saveList => World.Service<Kept>();

    Dictionary<string, LoadingTextInfo?> tipDic = [];

    /// <summary>The object of the bar; the count is shown on its slider, when it has one.</summary>
    SceneObject? m_kSlider;

    /// <summary>The count that the bar heads for, and the count it shows: 300 is the whole bar.</summary>
    int mToProgress, mDisplayProgress;

    Label? mProgressText, mLoadingTip;
    FrameTask? progress;

    protected override bool IsBusy => progress is { IsDone: false };

    public override bool Process(float elapsedTime)
    {
        if (m_kState == TransitionState.Hold)
            progress = StartTask(DoProgress());
        return false;
    }

    protected override void OnStart()
    {
        if ((m_kSlider = Object.Child("Slider")) is not null)
            (mProgressText, mLoadingTip) = (Object.Child("Background/Text")?.Get<Label>(), Object.Child("Background/Tips")?.Get<Label>());
        tipDic = Tips.ReadTable<LoadingTextInfo>();
        if (Tips.Draw(tipDic)?.info is { } tip)
            mLoadingTip?.Text = tip;
    }

    protected override IEnumerable<Wait> LoadTables()
    {
        if (m_ResTbl?["table"] is not LuaTable section || section["path"] is not LuaTable paths || section["cb"] is not LuaFunction take)
            yield break;
        foreach (var table in Texts(paths).SelectMany(Resources.LoadTables))
        {
            Log.Guard(() => take.Call(this, table.Name, table.Text));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    protected override IEnumerable<Wait> LoadPrefabs()
    {
        if (m_ResTbl?["prefabs"] is not LuaTable section || section["path"] is not LuaTable paths)
            yield break;
        foreach (string path in Texts(paths))
        {
            int count = saveList.Count;
            Resources.LoadAllAsync(path, saveList.Add);
            yield return Wait.Frame;
            yield return Wait.Until(() => saveList.Count > count);
        }
        yield return Wait.Frame;

        if (section["files"] is not LuaTable files)
            yield break;
        foreach (string file in Texts(files))
        {
            Resources.Load(file);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    static IEnumerable<string> Texts(LuaTable array) => array.ToArray().Select(item => $"{item}");

    // A window without a bar still loads: it only has nothing to show the count on. The transition waits for this task to end
    // rather than for the scene's activation to be allowed: a scene loaded at once, or one that is missing, has no load to hold,
    // and its transition would otherwise end before the scripts' tables and templates were loaded.
    IEnumerable<Wait> DoProgress()
    {
        mToProgress = WhileLoading;
        while (mDisplayProgress < mToProgress && m_kAsync is null && !IsLoaded)
            yield return Show(SlowStep);
        yield return Wait.Until(() => IsLoaded);
        yield return Wait.For(LoadRes());
        mToProgress = FullBar;
        while (mDisplayProgress < mToProgress)
            yield return Show(QuickStep);
    }

    /// <summary>The last step may pass the whole bar, which still shows as full.</summary>
    Wait Show(int step)
    {
        mDisplayProgress += step;
        float shown = Scalar.Clamp01((float)mDisplayProgress / FullBar);
        // As UIHelper.SetSliderValue sets it, which this widget, lying beneath the UI service, cannot name.
        m_kSlider?.Get<Slider>()?.Value = shown;
        mProgressText?.Text = $"正在加载{(int)(shown * 100)}%";
        return Wait.Frame;
    }

    sealed class Kept : List<object?>;
}
