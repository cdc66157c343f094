namespace Korva.Platform.Gui;

/// <summary>
/// Moves a content rectangle behind a viewport by drags, the wheel and its bars. The viewport needs a clip or a mask.
/// </summary>
public partial class ScrollView : UiComponent
{
    public UiRect? Content;
    public bool Horizontal, Vertical = true;
    public ScrollEdges Edges = ScrollEdges.Elastic;

    /// <summary>Switches a bar's object off while all the content is in view.</summary>
    public bool HidesIdleBars;

    /// <summary>
    /// Raised after the updates of any frame in which the content moved or a size changed, with the position held to 0..1.
    /// </summary>
    public Signal<Vector2> Moved = new();

    [Saved] ScrollBar? horizontalBar, verticalBar;

    (Rect View, Rect Content) reported;
    bool isMovingBars;

    /// <summary>The recycling views, which hear of a move first, and apart from the handlers that scripts add and clear.</summary>
    internal event Action? Followers;

    /// <summary>When not set, the view's own rectangle.</summary>
    [Saved]
    public UiRect? Viewport { get; set; }

    public ScrollBar? HorizontalBar { get => horizontalBar.IfAlive(); set => Relink(ref horizontalBar, value); }

    /// <summary>Its direction should be up: 1 is the top.</summary>
    public ScrollBar? VerticalBar { get => verticalBar.IfAlive(); set => Relink(ref verticalBar, value); }

    /// <summary>0 at the left and the bottom of the content, 1 at its right and top, and beyond those while it is overdrawn.</summary>
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionAlong(Axis.Horizontal); set => ScrollTo(Axis.Horizontal, value); }
    public float VerticalPosition { get => PositionAlong(Axis.Vertical); set => ScrollTo(Axis.Vertical, value); }

    public UiRect View => Viewport.IfAlive() ?? Rect;

    /// <summary>In the viewport's space, and grown about the content's pivot to be no smaller than the viewport.</summary>
    Rect ContentBox
    {
        get
        {
            var box = Content!.AreaWithin(View);
            var lack = Vector2.Max(View.Size - box.Size, Vector2.Zero);
            return new(box.Min - lack * Content.Pivot, box.Size + lack);
        }
    }

    public float PositionAlong(Axis axis) =>
        Content.IsAlive() && Hidden(axis) is > 0 and var hidden ? (View.Area.Min - ContentBox.Min).Along(axis) / hidden : 0;

    public void ScrollTo(Axis axis, float position)
    {
        if (!Content.IsAlive() || float.IsNaN(position))
            return;
        Layouts.Flush();
        float step = (View.Area.Min - ContentBox.Min).Along(axis) - position * Hidden(axis);
        Content.AnchoredPosition += Vector2.Zero.With(axis, step);
        (Velocity, wheelLeft) = (Velocity.With(axis, 0), wheelLeft.With(axis, 0));
    }

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(UiRect part)
    {
        if (!Content.IsAlive() || !part.Object.IsWithin(Content.Object))
            return;
        var (box, view) = (part.AreaWithin(View), View.Area);
        var step = Vector2.Max(view.Min - box.Min, Vector2.Zero) + Vector2.Min(view.Max - box.Max, Vector2.Zero);
        Content.AnchoredPosition += step * Axes;
    }

    protected override void OnEnable() => LinkBars(true);

    protected override void OnDisable()
    {
        LinkBars(false);
        IsDragging = false;
        StopMoving();
    }

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Layouts.Flush();
        Glide(Time.UnscaledDelta);
        if (!Store(ref reported, (View.Area, ContentBox)))
            return;

        Followers?.Invoke();
        var position = Vector2.Clamp(Position, Vector2.Zero, Vector2.One);
        MoveBar(HorizontalBar, Axis.Horizontal, position.X);
        MoveBar(VerticalBar, Axis.Vertical, position.Y);
        Moved.Raise(position);
    }

    /// <summary>How much of the content is out of view; a sliver counts as nothing.</summary>
    float Hidden(Axis axis) => (ContentBox.Size - View.Size).Along(axis) is > 0.01f and var length ? length : 0;

    void MoveBar(ScrollBar? bar, Axis axis, float position)
    {
        if (bar is null)
            return;
        bar.Size = (View.Size - Vector2.Abs(StepIntoBounds(Vector2.Zero))).Along(axis) / MathF.Max(ContentBox.Size.Along(axis), 1);
        isMovingBars = true;
        bar.Value = position;
        isMovingBars = false;
        if (HidesIdleBars)
            bar.Object.SetActive(Hidden(axis) > 0);
    }

    void Relink(ref ScrollBar? slot, ScrollBar? bar)
    {
        LinkBars(false);
        (slot, reported) = (bar, default);
        LinkBars(IsRunning);
    }

    void LinkBars(bool on)
    {
        HorizontalBar?.Followers -= FollowBar;
        VerticalBar?.Followers -= FollowBar;
        if (!on)
            return;
        HorizontalBar?.Followers += FollowBar;
        VerticalBar?.Followers += FollowBar;
    }

    void FollowBar(ScrollBar bar)
    {
        if (!isMovingBars)
            ScrollTo(bar == horizontalBar ? Axis.Horizontal : Axis.Vertical, bar.Value);
    }
}
