namespace Korva.Client.UI.Widgets;

/// <summary>
/// A recycling row whose items shrink and fade away from the middle. Unseen items at both ends let the first and the last reach it.
/// The template wires the scroll view's move to <see cref="UpdateItems"/>.
/// </summary>
public sealed class HorizontalGallery : Component
{
    const float LargestMasked = 0.9f;
    const int DebugCount = 30;

    public RecyclingList list = null!;

    /// <summary>The unseen items at each end, unless <see cref="CustomLRHideCount"/> keeps the two apart.</summary>
    public int HideCount;

    public int LeftHideCount, RightHideCount;
    public bool CustomLRHideCount;

    /// <summary>The distance over which the scale falls by 1.</summary>
    public float ScaleRatio = 700;

    public float MinScale = 0.4f, MaxScale = 1;

    /// <summary>Draws larger items over smaller ones.</summary>
    public bool NeedRedepth;

    public bool DebugModel;

    public delegate void VoidDelegate(int index, int realIndex, SceneObject obj);

    public delegate void VoidDelegate2(int index);

    /// <summary>Gets an entry's index from 1, its item's number from 0, and its object.</summary>
    public VoidDelegate? onUpdateItem;

    /// <summary>Gets the index, from 1, of the entry in the middle.</summary>
    public VoidDelegate2? onIndexChanged;

    /// <summary>With the unseen items at both ends.</summary>
    int totalItemCount;

    bool initFlag;

    public void SetGalleryCount(int count)
    {
        // Added in long: ends far below none would otherwise wrap round to a count larger than any list can hold.
        totalItemCount = (int)Math.Clamp((long)LeftHideCount + count + RightHideCount, 0, int.MaxValue);
        if (initFlag)
        {
            list.Reload(totalItemCount);
            JustRefresh();
            return;
        }
        list.Begin(totalItemCount, MakeItem);
        initFlag = true;

        // The list's first layout is no move, so the template's wiring of moves to the scaling would leave every item at full
        // size and opacity until the first drag.
        UpdateItems();
    }

    /// <param name="index">From 0.</param>
    public void JumpToIndex(int index, bool anim)
    {
        index = Math.Max(index, 0);
        if (anim)
        {
            list.SnapTo(LeftHideCount + index);
        }
        else
        {
            list.MoveTo(index);
            list.FinishSnap();
        }
        UpdateItems();
    }

    public void JustRefresh()
    {
        list.RefreshShown();
        UpdateItems();
    }

    public void UpdateItems()
    {
        foreach (var item in list.Shown)
        {
            if (item.Object.Child("root") is not { ChildCount: > 0 } root)
                continue;
            float scale = ScaleOf(item);
            root.Get<UiGroup>()?.Alpha = scale;
            root.Transform.LocalScale = new(scale, scale, 1);
            item.Object.Child("mask")?.SetActive(scale <= LargestMasked);
        }
        if (!NeedRedepth)
            return;
        foreach (var (place, item) in list.Shown.OrderBy(item => item.Object.Child("root")?.Transform.LocalScale.X ?? ScaleOf(item)).Index())
            item.Object.SiblingIndex = place;
    }

    protected override void OnCreate()
    {
        list.NearestChanged = OnNearestChanged;
        if (!CustomLRHideCount)
            LeftHideCount = RightHideCount = HideCount;
        if (DebugModel)
            SetGalleryCount(DebugCount);
    }

    float ScaleOf(RecycledItem item)
    {
        // With no distance to fall over, the item in the middle keeps its full scale and all others drop to the least.
        float fall = MathF.Abs(list.DistanceFromSnap(item)) / ScaleRatio;
        return Scalar.Clamp(1 - (float.IsNaN(fall) ? 0 : fall), MinScale, MaxScale);
    }

    bool IsData(int position) => position >= LeftHideCount && position < totalItemCount - RightHideCount;

    RecycledItem? MakeItem(int position)
    {
        if (position < 0 || position >= totalItemCount)
            return null;
        var item = list.NewItem("ItemPrefab");
        item.Object.SetActive(IsData(position));
        if (IsData(position))
            onUpdateItem?.Invoke(position + 1 - LeftHideCount, item.Number, item.Object);
        return item;
    }

    void OnNearestChanged(int position)
    {
        if (IsData(position))
            onIndexChanged?.Invoke(position + 1 - LeftHideCount);
    }
}
