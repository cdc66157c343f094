/*
 * Connects scripts to a Turnplate: its events, its items, and jumps to one of them. Each method
 * finds the component through Carousel and does nothing without it. The event handlers are single
 * slots, so registering again replaces the former function.
 */
using Korva.Client.UI.Custom;

namespace Korva.Client.UI;

// The carousel. It reports its items from 0.
public sealed partial class UIHelper
{
    [Scripted]
    public static void RegisterTurnItemEvent(SceneObject? kObj, object? kLuaFunc) =>
        Carousel(kObj)?.onItemClick = type => Call(kLuaFunc, type);

    [Scripted]
    public static void RegisterTurnItemChangeEvent(SceneObject? kObj, object? kLuaFunc) =>
        Carousel(kObj)?.OnItemChanged = index => Call(kLuaFunc, index);

    [Scripted]
    public static void RegisterTurnItemDragingToCenterEvent(SceneObject? kObj, object? kLuaFunc) =>
        Carousel(kObj)?.OnDragingToCenterHandler = index => Call(kLuaFunc, index);

    [Scripted]
    public static void RegisterTurnItemDragingEvent(SceneObject? kObj, object? kLuaFunc) =>
        Carousel(kObj)?.OnDragingHandler = delta => Call(kLuaFunc, delta);

    /// <summary>Anything but a function refuses every turn.</summary>
    [Scripted]
    public static void RegisterOnDragCheckEvent(SceneObject? kObj, object? kLuaFunc) => Carousel(kObj)?.OnDragCheck =
        (step, index) => (kLuaFunc as LuaFunction)?.CallForResults(step, index) is [not (null or false), ..];

    [Scripted]
    public static void SetTurnplateItms(SceneObject? kObj, SceneObject?[] x, int itemWidth) => Carousel(kObj)?.SetItems(x, itemWidth);

    /// <param name="index">From 0, for the next reset.</param>
    [Scripted] public static void SetInitTurnItemIndex(SceneObject? kObj, int index) => Carousel(kObj)?.startIndex = index;

    /// <summary>
    /// The item is examined only once a carousel is found: without one, a missing item passes
    /// unnoticed instead of throwing.
    /// </summary>
    [Scripted]
    public static void ToTurnItem(SceneObject? kObj, SceneObject? turnItem) =>
        Carousel(kObj)?.JumpToItem((turnItem ?? throw new ArgumentException("The item to turn to is missing.")).Get<TurnItem>());

    /// <param name="index">From 1.</param>
    [Scripted]
    public static void ToTurnIndex(SceneObject? kObj, int index)
    {
        // Scripts count from 1 and the list from 0, so index 1 reads element 0. Index 0, or one
        // past the last item, finds nothing and throws, but only if there is a carousel.
        var carousel = Carousel(kObj);
        carousel?.JumpToItem(carousel.listTurnItems.ElementAtOrDefault(index - 1)
            ?? throw new ArgumentException($"The carousel has no item {index}."));
    }

    static Turnplate? Carousel(SceneObject? obj) => obj?.Get<Turnplate>();
}
