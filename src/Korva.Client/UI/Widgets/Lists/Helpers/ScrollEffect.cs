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

    /// <summary>The scale at the top, and how much it gains down to the bottom of the view.</summary>
    public float baseScale = 0.7f, factor = 0.65f;

    /// <summary>Items between these heights are opaque. The one at the lower is the largest.</summary>
    public float BOUND_TOP = -400, BOUND_BOT = -750;

    readonly List<UiRect> items = [];
    int itemCount;

    Vector2 viewSize => Rect.Size;

    float Scrolled => content.Transform.LocalPosition.Y;

    public void setItemsCount(int count)
    {
        itemCount = count;
        while (items.Count < count)
            AddItem();
        for (int i = 0; i < items.Count; i++)
            items[i].Object.SetActive(i < count);
        UiRect.Of(content).Size = new(viewSize.X, EstimateHeight(count) + padding.Bottom);
        updateItems();
    }

    public void locateIndex(int index)
    {
        float y = index < ItemsInFirstView ? 0 : EstimateHeight(index + 1) - viewSize.Y;
        content.Transform.LocalPosition = content.Transform.LocalPosition with { Y = y };
        updateItems();
    }

    public void updateItems()
    {
        float depth = padding.Top;
        for (int i = 0; i < itemCount; i++)
        {
            items[i].LocalPosition = new(0, -depth, 0);
            Refresh(items[i], Scrolled - depth);
            depth += items[i].Height;
        }
        if (itemCount > 0 && padding.Top > 0)
            cupItem?.Transform.LocalScale = new(Scalar.Clamp01(1 - Scrolled / padding.Top));
    }

    void AddItem()
    {
        var item = UiRect.Of(itemPrefab.Copy(content, $"item{items.Count + 1}"));
        item.AnchorMin = item.AnchorMax = item.Pivot = new(0.5f, 1);
        item.LocalScale = Vector3.One;
        items.Add(item);
    }

    void Refresh(UiRect item, float y)
    {
        float scale = ScaleAt(y), opacity = OpacityAt(y);
        item.SizeDelta = initSize * scale;
        var node = item.Object.Child("node");
        node?.Transform.LocalScale = new(scale);
        node?.Child("panel")?.Get<UiGroup>()?.Alpha = opacity;
        node?.Child("mask")?.Get<Picture>()?.Color = Color.White with { A = 1 - opacity };
    }

    float ScaleAt(float y)
    {
        float mirrored = y >= BOUND_BOT ? y : 2 * BOUND_BOT - y, growth = factor * mirrored / (viewSize.Y - initSize.Y);

        // A factor of 0, or an item as tall as the view, leaves the quotient without a value: the scale stays at its base.
        return Scalar.Clamp(baseScale - (float.IsNaN(growth) ? 0 : growth), MinScale, MaxScale);
    }

    float OpacityAt(float y) => Scalar.Clamp01(
        y >= BOUND_TOP ? 1 - (y - BOUND_TOP) / TopFadeLength : y <= BOUND_BOT ? 1 + (y - BOUND_BOT) / BottomFadeLength : 1);

    /// <summary>Of the top inset and so many items, stacked upwards from the bottom of the view.</summary>
    float EstimateHeight(int count)
    {
        float total = padding.Top, room = viewSize.Y, reach = (viewSize.Y - initSize.Y) / factor;
        for (int i = 0; i < Math.Min(count, itemCount); i++)
        {
            float height = initSize.Y * ScaleAt(reach * (initSize.Y * baseScale - room) / (initSize.Y + reach));
            (total, room) = (total + height, room - height);
        }
        return total;
    }
}
