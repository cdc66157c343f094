using Korva.Platform.Tweening;

namespace Korva.Client.UI;

/// <summary>The lasting component on which the UI service runs whatever takes time, so that it outlives windows and scenes.</summary>
public sealed partial class TweenHelper : Component
{
    // What runs, by kind: one fill and one scroll bar for the whole game, and one tween of each other kind to an object's name.
    Tween? expValueTween;
    readonly Dictionary<string, Tween> numRollingDict = [], boxYTDict = [], alphaDict = [];

    /// <summary>
    /// The moves that a new move of an object of the same name would end. Nothing adds to it, so a second move of an object runs
    /// beside the first and both call back; the notices and the moves clear it all the same.
    /// </summary>
    readonly Dictionary<string, Tween> movingDict = [];

    Tween? barTween;

    /// <summary>Seconds after which a notice that may be cut short reports, besides doing so at its end.</summary>
    public float noticeProtectTime = 1;

    /// <summary>The host that stands in the scenes, or else a new one, which lasts across them.</summary>
    public static TweenHelper Instance => World.FindService<TweenHelper>().IfAlive() ?? Found() ?? Create();

    /// <summary>Calls after so many seconds of the game's scaled time.</summary>
    public IEnumerable<Wait> WaitSecnodToDo(float time, Action func)
    {
        yield return Wait.Seconds(time);
        func();
    }

    /// <inheritdoc cref="WaitSecnodToDo"/>
    public void WaitSecondDoFunc(float second, Action func) => StartTask(WaitSecnodToDo(second, func));

    /// <summary>Calls at the end of the next frame.</summary>
    public IEnumerable<Wait> WaitFrameToDo(Action func)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        func();
    }

    /// <inheritdoc cref="WaitFrameToDo"/>
    public void WaitFarmDoFunc(Action func) => StartTask(WaitFrameToDo(func));

    /// <summary>Lays the group out at the end of the next frame.</summary>
    public IEnumerable<Wait> WaitFrameUpdatLayout(Layout layoutGroup)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (layoutGroup.IsAlive())
            Layouts.Rebuild(layoutGroup.Object);
    }

    /// <summary>Lays the object out at the end of the next frame. Without a layout, nothing happens.</summary>
    public void framUpdatLayoutGroup(SceneObject kobj)
    {
        if (kobj.Get<Layout>() is { } layoutGroup)
            StartTask(WaitFrameUpdatLayout(layoutGroup));
    }

    /// <summary>Switches the layout off for this frame, on again at its end, and calls two frames later.</summary>
    public IEnumerable<Wait> UpdateLayoutAndDoFunc(Layout layoutGroup, Action func)
    {
        layoutGroup.Enabled = false;
        yield return Wait.EndOfFrame;
        layoutGroup.IfAlive()?.Enabled = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        func();
    }

    /// <inheritdoc cref="UpdateLayoutAndDoFunc"/>
    /// <remarks>Without a layout, nothing happens, and nothing is called.</remarks>
    public void framUpdatLayoutGroupAndDoFunc(SceneObject kobj, Action func)
    {
        if (kobj.Get<Layout>() is { } layoutGroup)
            StartTask(UpdateLayoutAndDoFunc(layoutGroup, func));
    }

    static TweenHelper? Found() => Stage.FindAll<TweenHelper>().FirstOrDefault() is { } placed ? World.Provide(placed) : null;

    static TweenHelper Create()
    {
        var host = new SceneObject(nameof(TweenHelper));
        host.KeepAcrossScenes();
        var helper = World.Provide(host.Add<TweenHelper>());
        helper.OnSingletonInit();
        return helper;
    }

    /// <summary>What the host would do when it is first made: nothing.</summary>
    void OnSingletonInit() { }
}
