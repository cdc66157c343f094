using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>A strip of twelve icons that snaps to one and lights it. Each has the children "light" and "name".</summary>
public sealed class HandbookScrollView : Component
{
    const int LastIndex = 11;
    const float SnapSeconds = 0.1f, DimAlpha = 0.4f;

    public ScrollBar bar = null!;
    public UiRect content = null!;

    /// <summary>From one icon to the next.</summary>
    public float moveOffX;

    int curIndex = -1;

    public VoidDelegate? onIndexChange;
    public List<SceneObject> icons = [];

    public delegate void VoidDelegate(int index);

    public void iconTouch(int index)
    {
        curIndex = index;
        content.TweenLocalX(-moveOffX * index, SnapSeconds).OnComplete(RefreshView);
    }

    /// <summary>Steps one icon on, or back; at either end it stays, and still settles and reports where it is.</summary>
    /// <param name="flag">Forwards.</param>
    public void move(bool flag)
    {
        PlaceAtCurrent();
        if (flag ? curIndex < LastIndex : curIndex > 0)
            curIndex += flag ? 1 : -1;
        iconTouch(curIndex);
    }

    protected override void OnStart()
    {
        var relay = EventTriggerListener.Get(Object);
        relay.onBeginDrag = (_, _) => PlaceAtCurrent();
        relay.onEndDrag = (_, _) => iconTouch((int)MathF.Floor(bar.Value * LastIndex + 0.5f));
    }

    void PlaceAtCurrent() => content.LocalPosition = content.LocalPosition with { X = -moveOffX * curIndex };

    void RefreshView()
    {
        foreach (var (index, icon) in icons.Index())
        {
            float alpha = index == curIndex ? 1 : DimAlpha;
            icon.Get<Picture>()?.Alpha = alpha;
            icon.Child("name")?.Get<Label>()?.Alpha = alpha;
            icon.Child("light")?.SetActive(index == curIndex);
        }
        // A fling that still ran would carry the strip away from the icon.
        Get<ScrollView>()?.StopMoving();
        bar.Value = (float)curIndex / LastIndex;
        onIndexChange?.Invoke(curIndex);
    }
}
