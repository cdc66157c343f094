namespace Korva.Client.UI.Widgets;

/// <summary>Tells the scripts when the scroll view of this object reaches its start or its end.</summary>
public sealed class Scrolllinstener : Component
{
    /// <summary>About how long an elastic view takes to spring back.</summary>
    const float BounceSeconds = 0.3f;

    const float Tolerance = 0.5f;

    /// <summary>How far the content must be pulled past an end. A negative distance calls that much ahead of it.</summary>
    public float TriggerOffSet;

    public LuaFunction? MinCallback, MaxCallback;

    /// <summary>The delay of the pending call, in seconds.</summary>
    float time;

    bool doing, wasAtStart = true, wasAtEnd = true;

    /// <param name="type">How the view moves: a <see cref="ScrollEdges"/>, whose elastic views report after the delay.</param>
    /// <param name="time">Seconds.</param>
    public void DoMin(int type, float time) => Report(type, time, () => MinCallback?.Call());

    /// <inheritdoc cref="DoMin"/>
    public void DoMax(int type, float time) => Report(type, time, () => MaxCallback?.Call());

    protected override void OnUpdate()
    {
        if (Get<ScrollView>() is not { Content: { } content } scroll)
            return;
        var (box, view) = (content.AreaWithin(scroll.View), scroll.View.Area);
        var (pastStart, pastEnd) = scroll.Vertical
            ? (view.Max.Y - box.Max.Y, box.Min.Y - view.Min.Y)
            : (box.Min.X - view.Min.X, view.Max.X - box.Max.X);
        if (HasJustReached(pastStart, ref wasAtStart))
            DoMin((int)scroll.Edges, BounceSeconds);
        if (HasJustReached(pastEnd, ref wasAtEnd))
            DoMax((int)scroll.Edges, BounceSeconds);
    }

    // A hidden object loses its task, and with it the pending call.
    protected override void OnDisable() => doing &= Object.IsActive;

    bool HasJustReached(float past, ref bool wasThere)
    {
        bool wasAway = !wasThere;
        wasThere = past + Tolerance >= TriggerOffSet;
        return wasThere && wasAway;
    }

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
        Log.Guard(call);
        doing = false;
    }
}
