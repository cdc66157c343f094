/*
 * Connects scripts to a PullToLoadOrRefresh list. A script binds its functions first; when the
 * list asks for a refresh or for more, the script answers with PullRefreshCount, which tells the
 * list that the matching request is finished. The methods find the list through Pulled, and
 * without one nothing is bound or moved.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// The list that is pulled to refresh it and to load more.
public sealed partial class UIHelper
{
    const int AnswersRefresh = 1;

    [Scripted]
    public static void BindPullItemUpdate(SceneObject? obj, object? luaFunc) =>
        Pulled(obj)?.onUpdateItem = (index, item) => Call(luaFunc, index, item);

    [Scripted]
    public static void BindPullTips1Update(SceneObject? obj, object? luaFunc) =>
        Pulled(obj)?.onUpdateTips1 = (status, tip) => Call(luaFunc, status, tip);

    [Scripted]
    public static void BindPullTips2Update(SceneObject? obj, object? luaFunc) =>
        Pulled(obj)?.onUpdateTips2 = (status, tip) => Call(luaFunc, status, tip);

    [Scripted]
    public static void BindPullRequestRefresh(SceneObject? obj, object? luaFunc) =>
        Pulled(obj)?.onRequestRefresh = () => Call(luaFunc);

    [Scripted]
    public static void BindPullRequestLoadMore(SceneObject? obj, object? luaFunc) =>
        Pulled(obj)?.onRequestLoadMore = () => Call(luaFunc);

    /// <summary>Answers a request with the new count: type 1 that for a refresh, any other that for more.</summary>
    [Scripted]
    public static void PullRefreshCount(SceneObject? obj, int count, int type = AnswersRefresh)
    {
        // Called for its effect alone, as the result is dropped, and before the list is looked up,
        // so the count goes through it even if there is no list.
        Entries(count);
        if (type == AnswersRefresh)
            Pulled(obj)?.DataSourceRefreshFinished(count);
        else
            Pulled(obj)?.DataSourceLoadMoreFinished(count);
    }

    [Scripted] public static void PullRefreshList(SceneObject? obj, int count) => Pulled(obj)?.RefreshListView(Entries(count));

    [Scripted] public static void PullJumpTo(SceneObject? obj, int index) => Pulled(obj)?.PullJumpToIndex(index);

    /// <summary>
    /// Null when the object or the component is missing, which the callers turn into no action.
    /// </summary>
    static PullToLoadOrRefresh? Pulled(SceneObject? obj) => obj?.Get<PullToLoadOrRefresh>();
}
