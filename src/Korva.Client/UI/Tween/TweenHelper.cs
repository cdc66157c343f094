namespace Korva.Client.UI;

/// <summary>The lasting component on which the UI service runs whatever takes time, so that it outlives windows and scenes.</summary>
public sealed partial class TweenHelper : Component
{
    public static TweenHelper Instance => World.FindService<TweenHelper>().IfAlive() ?? Create();

    /// <summary>Scaled seconds.</summary>
    public void WaitSecondDoFunc(float second, Action func) => After([Wait.Seconds(second)], func);

    /// <summary>At the end of the next frame.</summary>
    public void WaitFarmDoFunc(Action func) => After([Wait.EndOfFrame, Wait.EndOfFrame], func);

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

    /// <summary>Switches the object's layout off for this frame, and calls two frames later. Without a layout, nothing happens.</summary>
    public void framUpdatLayoutGroupAndDoFunc(SceneObject kobj, Action func)
    {
        if (kobj.Get<Layout>() is not { } layoutGroup)
            return;
        layoutGroup.Enabled = false;
        After([Wait.EndOfFrame], () =>
        {
            layoutGroup.IfAlive()?.Enabled = true;
            WaitFarmDoFunc(func);
        });
    }

    static TweenHelper Create()
    {
        var host = new SceneObject(nameof(TweenHelper));
        host.KeepAcrossScenes();
        return World.Provide(host.Add<TweenHelper>());
    }

    void After(Wait[] waits, Action func)
    {
        StartTask(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(waits);
            func();
        }
    }
}
