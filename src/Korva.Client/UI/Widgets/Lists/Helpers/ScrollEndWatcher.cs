namespace Korva.Client.UI.Widgets;

/// <summary>
/// Tells the <see cref="Scrolllinstener"/> beside it when the scroll view of this object has come to its start or its end,
/// as far past it as the listener's <see cref="Scrolllinstener.TriggerOffSet"/> says. Each listener brings one along.
/// </summary>
public sealed class ScrollEndWatcher : Component
{
    /// <summary>About how long an elastic view takes to spring back.</summary>
    const float BounceSeconds = 0.3f;

    const float Tolerance = 0.5f;

    bool wasAtStart = true, wasAtEnd = true;

    protected override void OnUpdate()
    {
        if (Get<ScrollView>() is not { Content: { } content } scroll || Get<Scrolllinstener>() is not { } listener)
            return;
        var (box, view) = (content.AreaWithin(scroll.View), scroll.View.Area);
        var (pastStart, pastEnd) = scroll.Vertical
            ? (view.Max.Y - box.Max.Y, box.Min.Y - view.Min.Y)
            : (box.Min.X - view.Min.X, view.Max.X - box.Max.X);
        if (HasJustReached(pastStart, listener.TriggerOffSet, ref wasAtStart))
            listener.DoMin((int)scroll.Edges, BounceSeconds);
        if (HasJustReached(pastEnd, listener.TriggerOffSet, ref wasAtEnd))
            listener.DoMax((int)scroll.Edges, BounceSeconds);
    }

    static bool HasJustReached(float past, float offset, ref bool wasThere)
    {
        bool wasAway = !wasThere;
        wasThere = past + Tolerance >= offset;
        return wasThere && wasAway;
    }
}
