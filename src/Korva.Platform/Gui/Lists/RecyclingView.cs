namespace Korva.Platform.Gui;

/// <summary>
/// Fills the content of its object's <see cref="ScrollView"/> with any number of entries, of which only those in view have an
/// item. It runs downwards, or to the right if the view does not scroll vertically.
/// </summary>
public abstract class RecyclingView : UiComponent
{
    // Far more items than a screen shows. A view that a script has made absurdly long would otherwise make an item for each
    // of its entries within one frame, and hold that frame for seconds.
    const int MostShown = 1000;

    /// <summary>What the items are copies of, asked for by name. They should be switched off.</summary>
    public SceneObject[] Templates = [];

    /// <summary>Of neighbouring entries, in order.</summary>
    private protected readonly List<RecycledItem> shown = [];

    // Newest first: an item that leaves the view is most often taken again at once, by the entry that comes in.
    readonly Dictionary<string, (SceneObject Template, ObjectPool<RecycledItem> Spares)> pools = [];
    Func<int, RecycledItem?>? provider;

    /// <summary>The entry that the provider was last asked for.</summary>
    int requested;
    RecycledItem? lastTaken;
    Action? postponed;
    bool isFilling;

    public int Count { get; private set; }

    public bool HasBegun => provider is not null;

    public IReadOnlyList<RecycledItem> Shown => shown;

    public ScrollView Scroll => Get<ScrollView>() ?? throw new InvalidOperationException($"\"{Object.Path}\" has no scroll view.");

    public Axis Axis => Scroll.Vertical ? Axis.Vertical : Axis.Horizontal;

    public float ViewLength => Scroll.View.Size.Along(Axis);

    /// <summary>How much of the content lies before the viewport; negative while it is pulled past its start.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Along(Axis) * -Onward;
        private protected set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value * -Onward);
    }

    private protected UiRect Content => Scroll.Content ?? throw new InvalidOperationException($"\"{Object.Path}\" has no content.");

    /// <summary>The sign of a step towards later entries.</summary>
    private protected float Onward => Scroll.Vertical ? -1 : 1;

    /// <summary>Starts over. The provider is asked for each entry that comes into view, and fills a <see cref="NewItem"/>.</summary>
    public void Begin(int count, Func<int, RecycledItem?> provider) => Change(() =>
    {
        this.provider = provider;
        Fasten(Content, Axis);
        Recount(0);
        Recount(count);
        Rewind();
    });

    /// <summary>Unless it goes back to the start, the entries in view keep their items as they are.</summary>
    public void SetCount(int count, bool rewinds) => Change(() =>
    {
        Recount(count);
        if (rewinds)
            Rewind();
    });

    /// <summary>Asks again for every entry in view, without moving.</summary>
    public void RefreshShown() => Change(() => ReleaseFrom(0));

    /// <summary>A new count and a refresh in one, so that no entry is asked for twice.</summary>
    public void Reload(int count) => Change(() =>
    {
        ReleaseFrom(0);
        Recount(count);
    });

    public RecycledItem NewItem(string template)
    {
        if (!pools.TryGetValue(template, out var pool))
        {
            pools[template] = pool = (Templates.FirstOrDefault(candidate => candidate.Name == template)
                ?? throw new ArgumentException($"\"{Object.Path}\" has no item template \"{template}\"."),
                new(PoolOrder.NewestFirst, static item => !item.IsAlive()));
        }
        var (original, spares) = pool;
        lastTaken = spares.Take(() => original.Copy(Content.Object).Add(new RecycledItem { Number = spares.Made, Spares = spares }));
        lastTaken.Object.SetActive(true);

        // Asked for an entry, the item knows it while the provider fills it.
        lastTaken.Index = requested;
        Prepare(lastTaken);
        return lastTaken;
    }

    /// <summary>The item of an entry, or null while it is out of view.</summary>
    public RecycledItem? ItemAt(int index) =>
        shown is [var first, ..] && index >= first.Index && index <= shown[^1].Index ? shown[index - first.Index] : null;

    protected override void OnCreate() => Scroll.Followers += () => Change(null);

    protected override void OnUpdate()
    {
        var changes = postponed;
        postponed = null;
        if (changes is not null)
            Change(changes);
    }

    /// <summary>Puts anchors and pivot on the edge where entries begin, keeping the length.</summary>
    private protected static void Fasten(UiRect rect, Axis axis)
    {
        float length = rect.Size.Along(axis), edge = axis == Axis.Vertical ? 1 : 0;
        rect.SetAnchors(axis, edge, edge);
        rect.Pivot = rect.Pivot.With(axis, edge);
        rect.SetLength(axis, length);
    }

    private protected abstract void Prepare(RecycledItem item);

    /// <summary>Sizes the content for a new count.</summary>
    private protected abstract void OnRecounted();

    /// <summary>Releases the items that have left the view, and requests those that have entered it.</summary>
    private protected abstract void Fill();

    private protected float Bounded(float offset) => Scalar.Clamp(offset, 0, MathF.Max(Content.Size.Along(Axis) - ViewLength, 0));

    /// <summary>Makes a change and fills the view. One that the provider itself asks for waits for the next frame.</summary>
    private protected void Change(Action? change)
    {
        if (isFilling)
        {
            postponed += change;
            return;
        }
        isFilling = true;
        try
        {
            change?.Invoke();
            if (shown.Exists(static item => item.IsDestroyed))
                ReleaseFrom(0);
            if (HasBegun && Count > 0)
                Fill();
        }
        finally
        {
            isFilling = false;
            HideSpares();
        }
    }

    /// <summary>A provider that fails is logged, and its item shown as far as it was filled, so that the view scrolls on.</summary>
    private protected RecycledItem? Request(int index)
    {
        // A list may be counted and moved before it has begun, and then it has no one to ask.
        if (provider is null || shown.Count >= MostShown)
            return null;
        (lastTaken, requested) = (null, index);
        Log.Guard((view: this, index), static call => call.view.lastTaken = call.view.provider!(call.index));
        lastTaken?.Index = index;
        return lastTaken.IfAlive();
    }

    // The last goes back first, so that a refresh gives each entry the item that it had.
    private protected void ReleaseFrom(int index)
    {
        while (shown is [.., var last] && last.Index >= index)
            Release(shown.Count - 1);
    }

    private protected void ReleaseBefore(int index)
    {
        while (shown is [var first, ..] && first.Index < index)
            Release(0);
    }

    private protected virtual void Rewind()
    {
        ReleaseFrom(0);
        Scroll.StopMoving();
        Offset = 0;
    }

    /// <summary>A released item stays active until the change is over, since most are taken again at once.</summary>
    void Release(int place)
    {
        shown[place].Spares.Return(shown[place]);
        shown.RemoveAt(place);
    }

    // Newest first, as they would be taken again.
    void HideSpares()
    {
        foreach (var (_, spares) in pools.Values)
        {
            for (int place = spares.Kept.Count - 1; place >= 0; place--)
                spares.Kept[place].IfAlive()?.Object.SetActive(false);
        }
    }

    void Recount(int count)
    {
        bool shrinks = count < Count;
        Count = Math.Max(count, 0);
        ReleaseFrom(Count);
        OnRecounted();
        if (shrinks)
            Offset = MathF.Min(Offset, Bounded(Offset));
    }
}
