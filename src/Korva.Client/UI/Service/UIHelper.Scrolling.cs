using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// What scripts use beside their lists: the helpers of plain scroll views, and the pools of cards.
public sealed partial class UIHelper
{
    const int MovesLeft = 1;
    const float HalfDesignWidth = 540;

    [Scripted] public static void SetScrollRectEnable(SceneObject? kObj, bool enable) => kObj?.Get<ScrollView>()?.Enabled = enable;

    [Scripted] public static void SetScrollItemsCount(SceneObject? obj, int count) => obj?.Get<ScrollEffect>()?.setItemsCount(Entries(count));

    [Scripted] public static void LocateScroll(SceneObject? obj, int index) => obj?.Get<ScrollEffect>()?.locateIndex(index);

    [Scripted]
    public static void InitScrollTabBarEx(SceneObject? obj, int count, int index) =>
        obj?.Get<ScrollTabBarEx>()?.InitTabBar(Entries(count), index);

    /// <param name="type">1 is left, and anything else right.</param>
    [Scripted]
    public static void ScrollTabBarExMove(SceneObject? obj, int type)
    {
        if (type == MovesLeft)
            obj?.Get<ScrollTabBarEx>()?.ScrollLeft();
        else
            obj?.Get<ScrollTabBarEx>()?.ScrollRight();
    }

    [Scripted]
    public static void RegisterScrolllinstener(SceneObject? obj, object? luaFunc1, object? luaFunc2)
    {
        if (obj?.Get<Scrolllinstener>() is { } listener)
            (listener.MinCallback, listener.MaxCallback) = (luaFunc1 as LuaFunction, luaFunc2 as LuaFunction);
    }

    [Scripted]
    public static void SetAutoMovingScrollValue(SceneObject? kObj, float value)
    {
        if (kObj?.Get<ScrollViewBtn>() is { } buttons)
            buttons.movePre = buttons.moveSpeed = value;
    }

    /// <summary>Brings an item from the right to the middle of the screen.</summary>
    /// <param name="limit">The lowest x that the content may take.</param>
    [Scripted]
    public static void Move2CenterInScrollContentX(SceneObject kObj, SceneObject Content, float limit)
    {
        float pastMiddle = kObj.Need<UiRect>().AnchoredPosition.X - HalfDesignWidth;
        var content = Content.Need<UiRect>();
        if (pastMiddle >= 0)
            content.AnchoredPosition = content.AnchoredPosition with { X = MathF.Max(-pastMiddle, limit) };
    }

    /// <param name="value">From 0 at the top left to 8 at the bottom right, row by row.</param>
    [Scripted] public static void SetLayoutAlignment(SceneObject? obj, int value) => obj?.Get<LineLayout>()?.Align = (Alignment)value;

    [Scripted]
    public static void SetDoubleClickEvent(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<DoubleClick>()?.onClickEvent = () => Call(kLuaFunc);

    [Scripted] public static SceneObject? GetFullRemind() => Stage.Find("FullRemind");

    [Scripted] public static SceneObject? GetFormationCard() => FormationCardPool?.Get();

    [Scripted] public static void RecyleFormationCard(SceneObject? kObj) => Recycle(kObj, FormationCardPool);

    [Scripted] public static SceneObject? GetOtherPlayer() => PlayerPool?.Get();

    [Scripted] public static void RecyleOtherPlayer(SceneObject? kObj) => Recycle(kObj, PlayerPool);

    static void Recycle(SceneObject? card, GameObjectPool? pool)
    {
        if (pool is null)
            card?.Destroy();
        else
            pool.Recycle(card);
    }
}
