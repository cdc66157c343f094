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

    bool doing, wasAtStart = true, wasAtEnd = true;

    public void DoMin(ScrollEdges type, float time) => Report(type, time, () => MinCallback?.Call());

    public void DoMax(ScrollEdges type, float time) => Report(type, time, () => MaxCallback?.Call());

    protected override void OnUpdate()
    {
        if (Get<ScrollView>() is not { Content: { } content } scroll)
            return;
        var (box, view) = (content.AreaWithin(scroll.View), scroll.View.Area);
        var (pastStart, pastEnd) = scroll.Vertical
            ? (view.Max.Y - box.Max.Y, box.Min.Y - view.Min.Y)
            : (box.Min.X - view.Min.X, view.Max.X - box.Max.X);
        if (HasJustReached(pastStart, ref wasAtStart))
            DoMin(scroll.Edges, BounceSeconds);
        if (HasJustReached(pastEnd, ref wasAtEnd))
            DoMax(scroll.Edges, BounceSeconds);
    }

    // A hidden object loses its task, and with it the pending call.
    protected override void OnDisable() => doing &= Object.IsActive;

    bool HasJustReached(float past, ref bool wasThere)
    {
        bool wasAway = !wasThere;
        wasThere = past + Tolerance >= TriggerOffSet;
        return wasThere && wasAway;
    }

    void Report(ScrollEdges type, float time, Action call)
    {
        if (doing)
            return;
        if (type != ScrollEdges.Elastic)
            call();
        else if (time > 0)
            StartTask(CallLater(time, call));
    }

    IEnumerable<Wait> CallLater(float time, Action call)
    {
        doing = true;
        yield return Wait.Seconds(time);
        Log.Guard(call);
        doing = false;
    }
}
