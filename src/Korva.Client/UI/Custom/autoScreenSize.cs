using Korva.Client.UI.Widgets;

namespace Korva.Client.UI.Custom;

/// <summary>Tells scrollers and carousels how much wider the UI is than its design, so that their drags scale with it.</summary>
public sealed class autoScreenSize : Component
{
    public ScrollViewControl[] svcList = [];
    public TurnItemEvent[] tieList = [];
    public NestScrollControler[] nscList = [];

    /// <summary>The UI's width as designed.</summary>
    float orgWidthSize = 1080;

    UiRect? uiRoot;
    float fitCout;

    protected override void OnStart()
    {
        uiRoot = UiRect.Of(Stage.Find("UIRoot")!);
        fitCout = uiRoot.Width / orgWidthSize;
        foreach (var control in svcList)
            control.MoveMul = fitCout;
        foreach (var item in tieList)
            item.MoveMul = fitCout;
        foreach (var pages in nscList)
            pages.MoveMul = fitCout;
    }
}
