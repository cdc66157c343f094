namespace Korva.Client.UI.Widgets;

/// <summary>Counts the pages of the scroll view on this object.</summary>
public sealed class PageMoveScroll : Component
{
    public bool needScriptToInit;

    ScrollView? mScrollRect;

    /// <summary>The active pages.</summary>
    [NotSaved]
    public int count;

    public void Init()
    {
        mScrollRect = Object.Need<ScrollView>();
        count = mScrollRect.Content?.GetActiveChildCount() ?? 0;
    }

    protected override void OnStart()
    {
        if (!needScriptToInit)
            Init();
    }
}
