namespace Korva.Client.UI.Widgets;

/// <summary>Makes each of its children, the pages of a paged view, as wide as the UI.</summary>
public sealed class autoPageSize : Component
{
    /// <summary>Told the width of a page, when there is one.</summary>
    public PageView? pageView;

    UiRect? uiRoot;
    float width;

    protected override void OnCreate()
    {
        uiRoot = UiRect.Of(Stage.Find("UIRoot")!);
        width = uiRoot.Width;
        foreach (var page in Object.Children)
            UiRect.Of(page).SetLength(Axis.Horizontal, width);
        pageView?.width = width;
    }
}
