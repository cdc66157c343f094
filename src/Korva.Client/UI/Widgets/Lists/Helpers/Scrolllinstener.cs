namespace Korva.Client.UI.Widgets;

/// <summary>
/// Tells the scripts when the scroll view of this object reaches its start or its end. The
/// <see cref="ScrollEndWatcher"/> that it brings along watches the view and calls <see cref="DoMin"/> and <see cref="DoMax"/>.
/// </summary>
public sealed class Scrolllinstener : Component
{
    /// <summary>
    /// How far the content must be pulled past an end; a negative distance calls that much ahead of it. Set on the template
    /// for the watcher; the listener itself never reads it.
    /// </summary>
    public float TriggerOffSet;

    public LuaFunction? MinCallback, MaxCallback;

    /// <summary>The delay of the pending call, in seconds.</summary>
    float time;

    bool doing;

    /// <param name="type">How the view moves: a <see cref="ScrollEdges"/>, whose elastic views report after the delay.</param>
    /// <param name="time">Seconds.</param>
    public void DoMin(int type, float time) => Report(type, time, () => MinCallback?.Call());

    /// <inheritdoc cref="DoMin"/>
    public void DoMax(int type, float time) => Report(type, time, () => MaxCallback?.Call());

    protected override void OnCreate() => Object.GetOrAdd<ScrollEndWatcher>();

    // A hidden object loses its task, and with it the pending call; a mark left standing would turn every later call away.
    protected override void OnDisable() => doing &= Object.IsActive;

    void Report(int type, float delay, Action call)
    {
        if (doing)
            return;
        if (type != (int)ScrollEdges.Elastic)
            call();
        else if (delay > 0)
            StartTask(CallLater(delay, call));
    }

    IEnumerable<Wait> CallLater(float delay, Action call)
    {
        (time, doing) = (delay, true);
        yield return Wait.Seconds(time);
        if (doing)
            Log.Guard(call);
        doing = false;
    }
}
