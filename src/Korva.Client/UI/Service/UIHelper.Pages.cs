/*
 * Lets scripts set up paging widgets, move them and hear of their page changes. The methods look
 * up the widget on the object they are given and pass the call on; nothing is kept here between
 * calls. A script function is wrapped in a lambda that hands the event's arguments to Call, and
 * apart from the NestedDrag events a new binding replaces the last. PageView is fetched with Need,
 * the other widgets with Get, where a missing one turns the call into no action.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// Views that come to rest on a page or an item.
public sealed partial class UIHelper
{
    [Scripted]
    public static void SetNestScrollCanDrag(SceneObject? kObj, bool bo) => kObj?.Get<NestScrollControler>()?.SetCanDrag(bo);

    /// <summary>
    /// Leaves an earlier page handler in place, as only the other overload assigns one.
    /// </summary>
    [Scripted]
    public static void SetNestControlerValue(SceneObject? kObj, int count, int starIndex) => SetUpPages(kObj, count, starIndex);

    /// <summary>
    /// SetUpPages has already run Init when the handler is assigned, so a page change raised inside
    /// Init does not reach this function. If SetUpPages gives null, no handler is set.
    /// </summary>
    [Scripted]
    public static void SetNestControlerValue(SceneObject? kObj, int count, int starIndex, object? kLuaFunc) =>
        SetUpPages(kObj, count, starIndex)?.OnPageChanged = page => Call(kLuaFunc, page);

    [Scripted]
    public static void SetScrollHelperMoveEndCb(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<ScrollViewHelper>()?.MoveEndCb = page => Call(kLuaFunc, page);

    /// <summary>Adds to the earlier handlers.</summary>
    [Scripted]
    public static void NestedDragRegisterUpOrLeft(SceneObject kObj, object? kLuaFunc) =>
        kObj.Get<NestedDrag>()?.event1.Add(() => Call(kLuaFunc));

    /// <summary>Adds to the earlier handlers.</summary>
    [Scripted]
    public static void NestedDragRegisterDownOrRight(SceneObject kObj, object? kLuaFunc) =>
        kObj.Get<NestedDrag>()?.event2.Add(() => Call(kLuaFunc));

    [Scripted]
    public static void ResetPageViewEvent(SceneObject? kObj, int count, bool loop) =>
        kObj?.Need<PageView>().resetPageView(Entries(count), loop);

    [Scripted] public static void PageViewLeftScroll(SceneObject? kObj) => kObj?.Need<PageView>().scrollLeft();

    [Scripted] public static void PageViewRightScroll(SceneObject? kObj) => kObj?.Need<PageView>().scrollRight();

    [Scripted]
    public static void PageViewScroll(SceneObject? kObj, int index, bool anim) => kObj?.Need<PageView>().pageTo(index, anim);

    /// <summary>
    /// The argument of the event is dropped, so the function is called with none.
    /// </summary>
    [Scripted]
    public static void PageViewTouchEvent(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Need<PageView>().OnPageTouched = _ => Call(kLuaFunc);

    [Scripted]
    public static void BindPageViewItemUpdate(SceneObject? obj, object? luaFunc) =>
        obj?.Get<PageViewEx>()?.onUpdateItem = (index, realIndex, item) => Call(luaFunc, index, realIndex, item);

    [Scripted]
    public static void BindPageIndexChanged(SceneObject? obj, object? luaFunc) =>
        obj?.Get<PageViewEx>()?.onPageChanged = page => Call(luaFunc, page);

    /// <summary>
    /// Without a PageViewEx the argument is not evaluated either, so Entries does not see the
    /// count.
    /// </summary>
    [Scripted] public static void RefreshPageView(SceneObject? obj, int count) => obj?.Get<PageViewEx>()?.RefreshPageView(Entries(count));

    [Scripted]
    public static void PageViewScrollTo(SceneObject? obj, int index, bool anim) => obj?.Get<PageViewEx>()?.ScrollToIndex(index, anim);

    [Scripted]
    public static void BindHorizontalGalleryItemUpdate(SceneObject? obj, object? luaFunc) =>
        obj?.Get<HorizontalGallery>()?.onUpdateItem = (index, realIndex, item) => Call(luaFunc, index, realIndex, item);

    [Scripted]
    public static void BindHorizontalGalleryIndexChanged(SceneObject? obj, object? luaFunc) =>
        obj?.Get<HorizontalGallery>()?.onIndexChanged = index => Call(luaFunc, index);

    [Scripted]
    public static void SetHorizontalGalleryCount(SceneObject? obj, int count) =>
        obj?.Get<HorizontalGallery>()?.SetGalleryCount(Entries(count));

    [Scripted]
    public static void HorizontalGalleryJump(SceneObject? obj, int index, bool anim) =>
        obj?.Get<HorizontalGallery>()?.JumpToIndex(index, anim);

    [Scripted] public static void HorizontalGalleryJustRefresh(SceneObject? obj) => obj?.Get<HorizontalGallery>()?.JustRefresh();

    /// <summary>
    /// Stores the two counts together; no refresh of the gallery is asked for here.
    /// </summary>
    [Scripted]
    public static void HorizontalGallerySetHideCount(SceneObject? obj, int leftHideCount, int rightHideCount)
    {
        if (obj?.Get<HorizontalGallery>() is { } gallery)
            (gallery.LeftHideCount, gallery.RightHideCount) = (Entries(leftHideCount), Entries(rightHideCount));
    }

    [Scripted]
    public static void SetHandBookScrollHandle(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<HandbookScrollView>()?.onIndexChange = index => Call(kLuaFunc, index);

    [Scripted]
    public static void SetHandBookScrollMove(SceneObject? kObj, int index) => kObj?.Get<HandbookScrollView>()?.iconTouch(index);

    /// <summary>
    /// Both sides are replaced together, so a caller that wants to change one must pass the other
    /// again.
    /// </summary>
    [Scripted]
    public static void RegisterScrollPanelEvent(SceneObject kObj, object? leftLuaFunc, object? rightLuaFunc)
    {
        if (kObj.Get<autoScrollPanel>() is { } panel)
            (panel.onMoveToLeftEvent, panel.onMoveToRightEvent) = (() => Call(leftLuaFunc), () => Call(rightLuaFunc));
    }

    [Scripted] public static void SetAutoScrollPanelSize(SceneObject? kObj) => kObj?.Get<autoScrollPanel>()?.SetPanelSize();

    [Scripted] public static void AutoScrollPanelMoveToLeft(SceneObject? kObj) => kObj?.Get<autoScrollPanel>()?.MoveToLeft();

    [Scripted] public static void AutoScrollPanelMoveToRight(SceneObject? kObj) => kObj?.Get<autoScrollPanel>()?.MoveToRight();

    /// <summary>
    /// Needs a ScrollViewHelper and a NestScrollControler on the same object; if either is missing,
    /// it returns null before anything is changed.
    /// </summary>
    static NestScrollControler? SetUpPages(SceneObject? target, int count, int startPage)
    {
        if (target?.Get<ScrollViewHelper>() is not { } settings || target.Get<NestScrollControler>() is not { } pages)
            return null;
        (settings.ChildNum, settings.StarIndex) = (Entries(count), startPage);
        // The tab bar is optional, and takes the count as it came, not the result of Entries.
        settings.tabBar?.resetTabBar(count);
        // The count and the start page are stored on the ScrollViewHelper before these two calls,
        // so that what they read there is the new setup and not an earlier one.
        pages.SetHelperValue();
        pages.Init();
        return pages;
    }
}
