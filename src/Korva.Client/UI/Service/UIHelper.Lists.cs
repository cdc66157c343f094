using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// The lists and grids that recycle their items.
public sealed partial class UIHelper
{
    const string ItemTemplate = "ItemPrefab";

    // Far more than any screen lists. The views keep a length or a place for every entry, so a script that asked for
    // billions would have the game hold gigabytes.
    const int MostEntries = 100_000;

    /// <summary>The count of a list, a grid or a row of pages, refused when no screen could want so many.</summary>
    static int Entries(int count) => count <= MostEntries ? count : throw TooMany(count);

    /// <summary>A count whose sign says how to apply it, refused as <see cref="Entries"/> refuses one.</summary>
    static int SignedEntries(int count) => count >= -MostEntries ? Entries(count) : throw TooMany(-(long)count);

    static ArgumentOutOfRangeException TooMany(long count) =>
        new(nameof(count), $"A list holds at most {MostEntries} entries, not {count}.");

    /// <summary>The callback gets an item's object, its entry and its own number, both from 1.</summary>
    [Scripted]
    public static void InitScrollViewEx(SceneObject? obj, int num, object? callback) =>
        BeginView(obj?.Get<RecyclingList>(), Entries(num), callback);

    [Scripted]
    public static void SetCountScrollViewEx(SceneObject? obj, int num, bool resetPos) =>
        obj?.Get<RecyclingList>()?.SetCount(Entries(num), resetPos);

    /// <param name="itemIndex">From 0.</param>
    [Scripted]
    public static void RefreshScrollViewExItemSize(SceneObject? obj, int itemIndex) =>
        obj?.Get<RecyclingList>()?.ItemResized(itemIndex);

    [Scripted] public static void RefreshScrollViewEx(SceneObject? obj) => obj?.Get<RecyclingList>()?.RefreshShown();

    /// <param name="index">From 1.</param>
    [Scripted]
    public static void MoveToScrollViewEx(SceneObject? obj, int index, int offset) =>
        obj?.Get<RecyclingList>()?.MoveTo(index - 1, offset);

    /// <param name="index">From 0.</param>
    [Scripted] public static void SnapMoveToScrollViewEx(SceneObject? obj, int index) => obj?.Get<RecyclingList>()?.SnapTo(index);

    [Scripted]
    public static void RegisterOnSnapItemFinishedScrollViewEx(SceneObject? obj, object? func) =>
        obj?.Get<RecyclingList>()?.SnapFinished = item => Call(func, item.Index + 1, item.Number + 1);

    /// <inheritdoc cref="InitScrollViewEx"/>
    [Scripted]
    public static void InitGridScrollViewEx(SceneObject? obj, int num, object? callback) =>
        BeginView(obj?.Get<RecyclingGrid>(), Entries(num), callback);

    /// <summary>Also fills the entries in view again, since a grid has no refresh of its own.</summary>
    [Scripted]
    public static void SetCountGridScrollViewEx(SceneObject? obj, int num, bool resetPos)
    {
        Entries(num);
        if (resetPos)
            obj?.Get<RecyclingGrid>()?.SetCount(num, rewinds: true);
        else
            obj?.Get<RecyclingGrid>()?.Reload(num);
    }

    /// <param name="index">From 1.</param>
    [Scripted]
    public static void MoveToGridScrollViewEx(SceneObject? obj, int index, int offsetX, int offsetY) =>
        obj?.Get<RecyclingGrid>()?.MoveTo(index - 1, new(offsetX, offsetY));

    [Scripted]
    public static void InitSuperGridViewBuild(SceneObject? obj, int count, object? checkfunc, object? updatefunc)
    {
        Entries(count);
        if (obj?.Get<SuperGridViewBuild>() is not { } grid)
            return;
        (grid.CheckIsBig, grid.ItemUpdate) = (checkfunc as LuaFunction, updatefunc as LuaFunction);
        grid.Init(count);
    }

    [Scripted]
    public static void SetSuperGridViewIsBig(SceneObject? obj, bool isBig) => obj?.Get<SuperGridViewBuild>()?.isBig = isBig;

    [Scripted] public static void UIMultiScrollDelete(SceneObject? kObj) => kObj?.Get<UIMultiScrollIndex>()?.OnButtonDelClick();

    [Scripted] public static void RestMultiScrollCount(SceneObject? kObj, int count) => RestMultiScrollCount2(kObj, count, false);

    [Scripted]
    public static void RestMultiScrollCount2(SceneObject? kObj, int count, bool forceUpdate) =>
        kObj?.Get<UIMultiScroller>()?.RestDataCount(SignedEntries(count), forceUpdate);

    [Scripted]
    public static void RestMultiScrollUpdateItem(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<UIMultiScroller>()?.onUpdateItem = (index, realIndex, item) => Call(kLuaFunc, index, realIndex, item);

    [Scripted]
    public static void SetMultiScorllTop(SceneObject? kObj, float top) => kObj?.Get<UIMultiScroller>()?.TopStillHeight = top;

    /// <summary>One count to a section. Each section may get a title of its own at once, so they are held to a list's length.</summary>
    [Scripted]
    public static void ResetListData(SceneObject? kObj, int[] array, bool isCreateTitle)
    {
        Entries(array.Length);
        kObj?.Get<ReuseList>()?.ResetData(array, isCreateTitle);
    }

    [Scripted]
    public static void SetListUpdateFunc(SceneObject? kObj, object? kLuaFunc1, object? kLuaFunc2)
    {
        var list = kObj?.Get<ReuseList>();
        list?.onUpdateItem = (section, index, realIndex, item) => Call(kLuaFunc1, section, index, realIndex, item);
        list?.onUpdateTitle = (section, _, realIndex, title) => Call(kLuaFunc2, section, realIndex, title);
    }

    static void BeginView(RecyclingView? view, int count, object? fill) => view?.Begin(count, index =>
    {
        var item = view.NewItem(ItemTemplate);
        Call(fill, item.Object, index + 1, item.Number + 1);
        return item;
    });
}
