namespace Korva.Client.UI.Widgets;

/// <summary>Makes each of its children, the pages of a paged view, as wide as the UI.</summary>
public sealed class autoPageSize : Component
{
    /// <summary>The object of the <see cref="PageView"/>, which is told the width.</summary>
    public SceneObject? pageView;

    UiRect? uiRoot;
    float width;

    protected override void OnCreate()
    {
        uiRoot = UiRect.Of(Stage.Find("UIRoot")!);
        width = uiRoot.Width;
        foreach (var page in Object.Children)
            UiRect.Of(page).SetLength(Axis.Horizontal, width);
        pageView?.Get<PageView>()?.width = width;
    }
}
