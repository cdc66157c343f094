namespace Korva.Platform.Gui;

public sealed partial class RecyclingList
{
    const float SnapSeconds = 0.09f, CloseEnough = 0.5f;

    /// <summary>Comes to rest on an item by itself.</summary>
    public bool Snaps;

    /// <summary>The points of the item and of the viewport that a snap brings together: 0 is their start, 1 their end.</summary>
    public float SnapPoint = 0.5f;

    /// <summary>In units a second: a glide that has become slower than this gives way to the snap.</summary>
    public float SnapBelowSpeed = 600;

    int? snapTarget;
    float snapSpeed;

    /// <summary>The offset at which the last snap ended.</summary>
    float? restingAt;

    /// <summary>The entry nearest to the snap point, or -1.</summary>
    public int Nearest { get; private set; } = -1;

    public Action<int>? NearestChanged { get; set; }
    public Action<RecycledItem>? SnapFinished { get; set; }

    /// <summary>Positive while the item lies after the snap point.</summary>
    public float DistanceFromSnap(RecycledItem item) => SnapOffset(item.Index) - Offset;

    /// <summary>Glides to an entry, or to the one nearest to it that exists.</summary>
    public void SnapTo(int index) => snapTarget = index;

    public void CancelSnap() => (snapTarget, restingAt, snapSpeed) = (null, null, 0);

    /// <summary>Goes at once to where the running snap, or one that began now, would end.</summary>
    public void FinishSnap()
    {
        FindNearest();
        if (Count == 0)
            return;
        int index = Math.Clamp(snapTarget ?? Nearest, 0, Count - 1);
        Change(() => Offset = Bounded(SnapOffset(index)));
        Rest(index);
    }

    public override void OnDragBegin(UiPointer pointer)
    {
        CancelSnap();
        DragBegan?.Invoke();
    }

    /// <summary>A notch is one entry in a list that snaps, which would otherwise pull a short step back.</summary>
    public override void OnScroll(UiPointer pointer)
    {
        int from = snapTarget ?? Nearest;
        CancelSnap();
        if (Snaps && Scroll.IsWheeling)
            SnapTo(from + Math.Sign(pointer.Scroll.X - pointer.Scroll.Y));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FindNearest();
        if (Nearest < 0 || Scroll.IsDragging)
            return;
        if (Snaps && Offset != restingAt && MathF.Abs(Scroll.Velocity.Along(Axis)) < SnapBelowSpeed)
            snapTarget ??= Nearest;
        if (snapTarget is { } target)
            GlideTo(Math.Clamp(target, 0, Count - 1));
    }

    private protected override void Rewind()
    {
        base.Rewind();
        CancelSnap();
    }

    float SnapOffset(int index) =>
        lengths.StartOf(index) + (lengths[index] - (ItemAt(index)?.Gap ?? Spacing) - ViewLength) * SnapPoint;

    void GlideTo(int index)
    {
        Scroll.StopMoving();
        float goal = Bounded(SnapOffset(index));

        // Smoothed as a distance: far down a long list, an offset is too coarse for the last small steps.
        float left = Damping.Smooth(Offset - goal, 0, ref snapSpeed, SnapSeconds, float.MaxValue, Time.UnscaledDelta);
        Offset = goal + left;
        if (MathF.Abs(left) < CloseEnough)
            FinishSnap();
    }

    void Rest(int index)
    {
        CancelSnap();
        restingAt = Offset;
        FindNearest();
        if (ItemAt(index) is { } item)
            SnapFinished?.Invoke(item);
    }

    void FindNearest()
    {
        var (nearest, least) = (-1, float.MaxValue);
        foreach (var item in shown)
        {
            if (MathF.Abs(DistanceFromSnap(item)) is var distance && distance < least)
                (nearest, least) = (item.Index, distance);
        }
        if (nearest == Nearest)
            return;
        Nearest = nearest;
        if (nearest >= 0)
            NearestChanged?.Invoke(nearest);
    }
}
