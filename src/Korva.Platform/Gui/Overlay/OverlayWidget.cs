/*
 * Builds the controls that the overlay hands out again in later frames. A Make method runs once on
 * a new widget and adds its pictures, caption and behaviour; after that the overlay changes only
 * such things as text, place and tooltip. Clicks and toggles come in through handlers that set
 * wasUsed, which stays set until TakeUse reads and clears it, so that a later drawing call can
 * return it as its result.
 */
namespace Korva.Platform.Gui;

/// <summary>One of the controls behind the <see cref="Overlay"/>, and how each kind is put together.</summary>
sealed class OverlayWidget : UiComponent
{
    const float Corners = 5, BoxSide = 18, BarWidth = 8;

    /// <summary>Enough to read white text over the brightest advertising board.</summary>
    const float PanelOpacity = 0.8f;

    /// <summary>Where a toggle's text begins, right of its box.</summary>
    public const float ToggleIndent = BoxSide + Corners;

    /// <summary>
    /// A flag and not a count: two clicks before the next TakeUse are reported as one.
    /// </summary>
    bool wasUsed;

    /// <summary>
    /// Stays null for panels and scroll views, which is why Take sets its text conditionally.
    /// </summary>
    public Label? Caption { get; private set; }

    /// <summary>What the control says of itself while the pointer rests on it.</summary>
    public string? Tooltip { get; set; }

    /// <summary>What a scroll view last told its caller.</summary>
    public float LastScrolled { get; set; }

    /// <summary>
    /// Leaves the pointer to whatever lies beneath the text.
    /// </summary>
    public static void MakeLabel(OverlayWidget widget) => widget.AddCaption(widget.Object, Alignment.TopLeft).TakesPointer = false;

    public static void MakePanel(OverlayWidget widget) =>
        widget.Object.Add(new Picture { Color = Skin.Night with { A = PanelOpacity }, Corners = Corners, TakesPointer = false });

    public static void MakeButton(OverlayWidget widget)
    {
        widget.Object.Add(new Picture { Color = Skin.Raised, Corners = Corners });
        // Subscribed once for the life of the control, since the Make method is not run again on
        // reuse.
        widget.Object.Add<Button>().Clicked.Add(() => widget.wasUsed = true);
        widget.AddCaption(widget.Object, Alignment.Center);
    }

    public static void MakeToggle(OverlayWidget widget)
    {
        // Invisible, but gives the pointer something to meet over the whole area, text included,
        // and not just the box.
        widget.Object.Add(new Picture { Color = Color.Clear });
        var box = Part(widget.Object, Anchor.Left, new Picture { Color = Skin.Raised, Corners = Corners });
        box.Rect.Size = new(BoxSide);
        var mark = Part(box.Object, Anchor.Fill, new Picture { Color = Skin.Accent, Icon = "check" });
        // Overlay.Toggle takes the use again after setting IsOn, so that a change raised by its
        // own assignment is not read as the user's.
        widget.Object.Add(new Toggle { Target = box, Mark = mark }).Changed.Add(_ => widget.wasUsed = true);
        widget.AddCaption(widget.Object, Alignment.Left).Rect.Margin = new(ToggleIndent, 0, 0, 0);
    }

    public static void MakeTooltip(OverlayWidget widget)
    {
        widget.Object.Add(new Picture { Color = Skin.Night, Corners = Corners, Outline = 1, OutlineColor = Skin.Line, TakesPointer = false });
        widget.AddCaption(widget.Object, Alignment.Center).TakesPointer = false;
    }

    public static void MakeWindow(OverlayWidget widget)
    {
        widget.Object.Add(new Picture { Color = Skin.Night with { A = 0.92f }, Corners = Corners, Outline = 1, OutlineColor = Skin.Line });
        var title = Part(widget.Object, Anchor.TopEdge, new Picture { Color = Skin.Raised, Corners = Corners });
        // Overlay.Window starts the contents below this same height, at 30 + 8 = 38.
        title.Rect.Height = Overlay.TitleHeight;
        // Sits on the title alone, so drags over the contents do not move the window.
        title.Object.Add<OverlayGrip>();
        widget.AddCaption(title.Object, Alignment.Center).Bold = true;
    }

    public static void MakeScrollView(OverlayWidget widget)
    {
        widget.Object.Add(new Picture { Color = Color.Clear });
        // Needed because Overlay.ScrollView also places lines up to a view's height above and
        // below what is visible.
        widget.Object.Add<RectClip>();
        var content = UiRect.Create("Content", widget.Object, Anchor.TopEdge);
        // Keeps 8 + 5 = 13 pixels free for the bar. Line heights are measured at the width left
        // over.
        content.Margin = new(0, 0, BarWidth + Corners, 0);

        var track = Part(widget.Object, Anchor.RightEdge, new Picture { Color = Skin.Well, Corners = Corners });
        track.Rect.Width = BarWidth;
        var handle = Part(track.Object, Anchor.Fill, new Picture { Color = Skin.Line, Corners = Corners });
        var bar = track.Object.Add(new ScrollBar { Direction = Direction.Up, Handle = handle.Rect, Target = handle });
        widget.Object.Add(new ScrollView { Content = content, VerticalBar = bar, Edges = ScrollEdges.Clamped, WheelStep = 60 });
    }

    /// <summary>Whether the user has worked the control since this was last asked.</summary>
    public bool TakeUse() => Store(ref wasUsed, false);

    /// <summary>
    /// The area counts y downwards and the anchored position upwards: an area at (10, 40) is placed
    /// at (10, -40).
    /// </summary>
    public void PlaceAt(Rect area) => (Rect.SizeDelta, Rect.AnchoredPosition) = (area.Size, new(area.X, -area.Y));

    static T Part<T>(SceneObject parent, Anchor anchor, T graphic) where T : Graphic =>
        UiRect.Create("Part", parent, anchor).Object.Add(graphic);

    /// <summary>
    /// Also records the label as Caption, through which Take sets the text on every use.
    /// </summary>
    Label AddCaption(SceneObject parent, Alignment align) =>
        Caption = Part(parent, Anchor.Fill, new Label { Size = Overlay.TextSize, Align = align, Wraps = false });
}
