namespace Korva.Client.UI.Widgets;

/// <summary>
/// A list of sections, each a title above a grid, whose items exist only while they are in view.
/// The template wires the scroll view's move to <see cref="onValueChanged"/>.
/// </summary>
public sealed class ReuseList : UiComponent
{
    public SceneObject? titleTemp;
    public SceneObject itemTemp = null!, content = null!;

    /// <summary>Items to a row.</summary>
    public int lineCount = 7;

    public Insets padding;
    public Vector2 spacing;

    /// <summary>The list's own rectangle, an item's and a title's, as they were when the list started.</summary>
    Rect viewSize, cellSize, titleSize;

    readonly Dictionary<int, LayoutParam> _layoutMap = [];
    readonly ObjectPool<SceneObject> _unUsedQueue = new(PoolOrder.OldestFirst);

    /// <summary>The items shown, by "section-index".</summary>
    readonly Dictionary<string, SceneObject> _usedMap = [];

    readonly List<SceneObject> _titleList = [], _itemList = [];

    /// <summary>The number of items in each section.</summary>
    int[] CountArray = [];

    public VoidDelegate? onUpdateItem, onUpdateTitle;
    public bool DebugModel;

    /// <summary>All count from 0; the real index is the object's place in the order of making.</summary>
    public delegate void VoidDelegate(int layoutIndex, int dataIndex, int realIndex, SceneObject obj);

    float RowPitch => cellSize.Height + spacing.Y;

    float Scrolled => UiRect.Of(content).AnchoredPosition.Y;

    /// <param name="array">The number of items in each section.</param>
    public void ResetData(int[] array, bool isCreateTitle)
    {
        if (lineCount < 1)
            throw new InvalidOperationException($"The lineCount of \"{Object.Path}\" must be at least 1.");
        if (isCreateTitle && titleTemp is null)
            throw new InvalidOperationException($"\"{Object.Path}\" has no titleTemp to make titles of.");
        recyleAll();
        initList(array, isCreateTitle);
    }

    public void onValueChanged()
    {
        recyleUnusedItem();
        checkLayout();
    }

    public void recyleUnusedItem()
    {
        var gone = _usedMap.Where(shown => Scrolled + shown.Value.Transform.LocalPosition.Y is var top
            && (top > cellSize.Height || top < -viewSize.Height)).Select(shown => shown.Key).ToList();
        gone.ForEach(Recycle);
    }

    public void checkLayout()
    {
        foreach (var (section, block) in _layoutMap)
        {
            // How much of the section lies above the view, and how much of it above the view's bottom.
            float passed = Scrolled + block.posY, reached = passed + viewSize.Height, height = block.height;
            if (passed <= height && reached > 0)
                updateLayout((int)(MathF.Max(passed, 0) / RowPitch), (int)(MathF.Min(reached, height) / RowPitch), section);
        }
    }

    protected override void OnStart()
    {
        (viewSize, cellSize) = (Rect.Area, UiRect.Of(itemTemp).Area);
        if (titleTemp is not null)
            titleSize = UiRect.Of(titleTemp).Area;
        FastenTopLeft(content);
        if (DebugModel)
            initList([4, 5, 6, 10], isCreateTitle: true);
    }

    static UiRect FastenTopLeft(SceneObject target)
    {
        var rect = UiRect.Of(target);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        return rect;
    }

    void initList(int[] counts, bool isCreateTitle)
    {
        CountArray = counts;
        float depth = padding.Top;
        for (int section = 0; section < counts.Length; section++)
        {
            float height = MathF.Ceiling((float)counts[section] / lineCount) * RowPitch - spacing.Y;
            if (isCreateTitle)
                depth += ShowTitle(section, depth, height) + spacing.Y;
            _layoutMap[section] = new(height, -depth);
            depth += spacing.Y + height;
        }
        UiRect.Of(content).Size = new(viewSize.Width, depth + padding.Bottom);
        checkLayout();
    }

    /// <returns>The title's height.</returns>
    float ShowTitle(int section, float depth, float blockHeight)
    {
        var title = section < _titleList.Count ? _titleList[section] : Make(titleTemp!, _titleList);
        float height = titleSize.Height;
        title.Transform.LocalPosition = new(0, -depth, 0);
        title.SetActive(true);
        onUpdateTitle?.Invoke(section, 0, 0, title);
        title.Child("layBG")?.Get<UiRect>()?.Height = blockHeight + height + 2 * spacing.Y;
        return height;
    }

    void updateLayout(int firstRow, int lastRow, int section)
    {
        var block = _layoutMap[section];
        for (int index = firstRow * lineCount; index < CountArray[section] && index < (lastRow + 1) * lineCount; index++)
        {
            string key = $"{section}-{index}";
            if (_usedMap.ContainsKey(key))
                continue;
            var item = _unUsedQueue.Take(() => Make(itemTemp, _itemList));
            var (row, column) = Math.DivRem(index, lineCount);
            item.Transform.LocalPosition = new(padding.Left + (cellSize.Width + spacing.X) * column, block.posY - RowPitch * row, 0);
            item.SetActive(true);
            _usedMap[key] = item;
            onUpdateItem?.Invoke(section, index, _itemList.IndexOf(item), item);
        }
    }

    void recyleAll()
    {
        foreach (string key in _usedMap.Keys.ToList())
            Recycle(key);
        _titleList.ForEach(title => title.SetActive(false));
        _layoutMap.Clear();
        FastenTopLeft(content).AnchoredPosition = Vector2.Zero;
    }

    void Recycle(string key)
    {
        _usedMap.Remove(key, out var item);
        item!.SetActive(false);
        _unUsedQueue.Return(item);
    }

    SceneObject Make(SceneObject template, List<SceneObject> made)
    {
        made.Add(template.Copy(content));
        FastenTopLeft(made[^1]).LocalScale = Vector3.One;
        return made[^1];
    }

    /// <summary>A section's block of items; <c>posY</c> is its top within the content, and so negative.</summary>
    readonly record struct LayoutParam(float height, float posY);
}
