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
    public bool DebugModel;
    public VoidDelegate? onUpdateItem, onUpdateTitle;

    readonly List<LayoutParam> _layoutMap = [];
    readonly ObjectPool<SceneObject> _unUsedQueue = new(PoolOrder.OldestFirst);
    readonly Dictionary<(int Section, int Index), SceneObject> _usedMap = [];
    readonly List<SceneObject> _titleList = [], _itemList = [];

    /// <summary>All count from 0; the real index is the object's place in the order of making.</summary>
    public delegate void VoidDelegate(int layoutIndex, int dataIndex, int realIndex, SceneObject obj);

    Vector2 cellSize => UiRect.Of(itemTemp).Size;

    float RowPitch => cellSize.Y + spacing.Y;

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
        foreach (var (key, item) in _usedMap)
        {
            float top = Scrolled + item.Transform.LocalPosition.Y;
            if (top > cellSize.Y || top < -Rect.Height)
                Recycle(key);
        }
    }

    public void checkLayout()
    {
        for (int section = 0; section < _layoutMap.Count; section++)
        {
            // How much of the section lies above the view, and how much of it above the view's bottom.
            float passed = Scrolled + _layoutMap[section].posY, reached = passed + Rect.Height, height = _layoutMap[section].height;
            if (passed <= height && reached > 0)
                updateLayout((int)(MathF.Max(passed, 0) / RowPitch), (int)(MathF.Min(reached, height) / RowPitch), section);
        }
    }

    protected override void OnStart()
    {
        FastenTopLeft(content);
        if (DebugModel)
            ResetData([4, 5, 6, 10], isCreateTitle: true);
    }

    static UiRect FastenTopLeft(SceneObject target)
    {
        var rect = UiRect.Of(target);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        return rect;
    }

    void initList(int[] counts, bool isCreateTitle)
    {
        float depth = padding.Top;
        for (int section = 0; section < counts.Length; section++)
        {
            float height = MathF.Ceiling((float)counts[section] / lineCount) * RowPitch - spacing.Y;
            if (isCreateTitle)
                depth += ShowTitle(section, depth, height) + spacing.Y;
            _layoutMap.Add(new(height, -depth, counts[section]));
            depth += spacing.Y + height;
        }
        UiRect.Of(content).Size = new(Rect.Width, depth + padding.Bottom);
        checkLayout();
    }

    /// <returns>The title's height.</returns>
    float ShowTitle(int section, float depth, float blockHeight)
    {
        var title = section < _titleList.Count ? _titleList[section] : Make(titleTemp!, _titleList);
        float height = UiRect.Of(titleTemp!).Height;
        title.Transform.LocalPosition = new(0, -depth, 0);
        title.SetActive(true);
        onUpdateTitle?.Invoke(section, 0, 0, title);
        title.Child("layBG")?.Get<UiRect>()?.Height = blockHeight + height + 2 * spacing.Y;
        return height;
    }

    void updateLayout(int firstRow, int lastRow, int section)
    {
        var block = _layoutMap[section];
        for (int index = firstRow * lineCount; index < block.Count && index < (lastRow + 1) * lineCount; index++)
        {
            if (_usedMap.ContainsKey((section, index)))
                continue;
            var item = _usedMap[(section, index)] = _unUsedQueue.Take(() => Make(itemTemp, _itemList));
            var (row, column) = Math.DivRem(index, lineCount);
            item.Transform.LocalPosition = new(padding.Left + (cellSize.X + spacing.X) * column, block.posY - RowPitch * row, 0);
            item.SetActive(true);
            onUpdateItem?.Invoke(section, index, _itemList.IndexOf(item), item);
        }
    }

    void recyleAll()
    {
        foreach (var key in _usedMap.Keys)
            Recycle(key);
        _titleList.ForEach(title => title.SetActive(false));
        _layoutMap.Clear();
        FastenTopLeft(content).AnchoredPosition = Vector2.Zero;
    }

    void Recycle((int, int) key)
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
    readonly record struct LayoutParam(float height, float posY, int Count);
}
