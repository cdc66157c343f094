namespace Korva.Client.UI.Widgets;

/// <summary>
/// A list whose items grow towards one height of the view and fade away from it, under a header that shrinks as it scrolls.
/// The template wires the scroll view's move to <see cref="updateItems"/>. Heights count from the view's top, and are negative.
/// </summary>
public sealed class ScrollEffect : UiComponent
{
    const float MinScale = 0.5f, MaxScale = 1.2f, TopFadeLength = 1000, BottomFadeLength = 600;
    const int ItemsInFirstView = 7;

    public SceneObject? cupItem;

    /// <summary>Its child "node" is scaled, and holds "panel" with a group and "mask" with a picture.</summary>
    public SceneObject itemPrefab = null!;

    public SceneObject content = null!;
    public Insets padding;

    /// <summary>Of an item at scale 1.</summary>
    public Vector2 initSize;

    /// <summary>Of this rectangle, as it was when the effect started.</summary>
    Vector2 viewSize;

    // Index-aligned: the items, their rectangles, and their "node" children.
    readonly List<SceneObject> items = [];
    readonly List<UiRect> rects = [];
    readonly List<SceneObject?> childs = [];

    /// <summary>The scale at the top, and how much it gains down to the bottom of the view.</summary>
    public float baseScale = 0.7f, factor = 0.65f;

    int itemCount;

    /// <summary>Items between these heights are opaque. The one at the lower is the largest.</summary>
    public float BOUND_TOP = -400, BOUND_BOT = -750;

    bool hasViewSize;

    float Scrolled => content.Transform.LocalPosition.Y;

    /// <summary>
    /// A window's script sets the count as soon as it has made the window, before the effect has started. A view size of zero
    /// until then would turn the growth round (its divisor goes negative, so items shrink downwards) and leave the content
    /// without width; so until the start, the rectangle's present size stands in, and from the start the size taken then.
    /// </summary>
    Vector2 View => hasViewSize ? viewSize : Rect.Size;

    public void setItemsCount(int count)
    {
        itemCount = count;
        while (items.Count < count)
            AddItem();
        for (int i = 0; i < items.Count; i++)
            items[i].SetActive(i < count);
        UiRect.Of(content).Size = new(View.X, EstimateHeight(count) + padding.Bottom);
        updateItems();
    }

    public void locateIndex(int index)
    {
        float y = index < ItemsInFirstView ? 0 : EstimateHeight(index + 1) - View.Y;
        content.Transform.LocalPosition = content.Transform.LocalPosition with { Y = y };
        updateItems();
    }

    public void updateItems()
    {
        float depth = padding.Top;
        for (int i = 0; i < itemCount; i++)
        {
            rects[i].LocalPosition = new(0, -depth, 0);
            Refresh(i, Scrolled - depth);
            depth += rects[i].Height;
        }
    }

    protected override void OnStart() => (viewSize, hasViewSize) = (Rect.Size, true);

    void AddItem()
    {
        var item = itemPrefab.Copy(content, $"item{items.Count + 1}");
        var rect = UiRect.Of(item);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0.5f, 1);
        rect.LocalScale = Vector3.One;
        items.Add(item);
        rects.Add(rect);
        childs.Add(item.Child("node"));
    }

    void Refresh(int index, float y)
    {
        float scale = ScaleAt(y), opacity = OpacityAt(y);
        rects[index].SizeDelta = initSize * scale;
        var node = childs[index];
        node?.Transform.LocalScale = new(scale);
        node?.Child("panel")?.Get<UiGroup>()?.Alpha = opacity;
        node?.Child("mask")?.Get<Picture>()?.Color = Color.White with { A = 1 - opacity };

        // Without a top inset the header has no room to shrink in: it is gone as soon as the list leaves the top.
        cupItem?.Transform.LocalScale = new(padding.Top > 0 ? Scalar.Clamp01(1 - Scrolled / padding.Top) : Scrolled > 0 ? 0 : 1);
    }

    float ScaleAt(float y)
    {
        float mirrored = y >= BOUND_BOT ? y : 2 * BOUND_BOT - y, growth = factor * mirrored / (View.Y - initSize.Y);

        // A factor of 0, or an item as tall as the view, leaves the quotient without a value: the scale stays at its base.
        return Scalar.Clamp(baseScale - (float.IsNaN(growth) ? 0 : growth), MinScale, MaxScale);
    }

    float OpacityAt(float y) => Scalar.Clamp01(
        y >= BOUND_TOP ? 1 - (y - BOUND_TOP) / TopFadeLength : y <= BOUND_BOT ? 1 + (y - BOUND_BOT) / BottomFadeLength : 1);

    /// <summary>Of the top inset and so many items, stacked upwards from the bottom of the view.</summary>
    float EstimateHeight(int count)
    {
        float total = padding.Top, room = View.Y, reach = (View.Y - initSize.Y) / factor;
        for (int i = 0; i < Math.Min(count, itemCount); i++)
        {
            float height = initSize.Y * ScaleAt(reach * (initSize.Y * baseScale - room) / (initSize.Y + reach));
            (total, room) = (total + height, room - height);
        }
        return total;
    }
}
