namespace Korva.Client.UI.Widgets;

/// <summary>Tells scrollers and carousels how much wider the UI is than its design, so that their drags scale with it.</summary>
public sealed class autoScreenSize : Component
{
    const float orgWidthSize = 1080;

    /// <summary>
    /// The objects of scroll controls, carousels and nested scrollers: each has an <see cref="IDragScaled"/>, or is a
    /// <see cref="NestScrollControler"/>.
    /// </summary>
    public SceneObject[] svcList = [], tieList = [], nscList = [];

    UiRect? uiRoot;
    float fitCout;

    protected override void OnStart()
    {
        uiRoot = UiRect.Of(Stage.Find("UIRoot")!);
        fitCout = uiRoot.Width / orgWidthSize;
        foreach (var control in svcList.Concat(tieList).Concat(nscList).SelectMany(holder => holder.GetAll<IDragScaled>()))
            control.MoveMul = fitCout;
        foreach (var pages in nscList.SelectMany(holder => holder.GetAll<NestScrollControler>()))
            pages.MoveMul = fitCout;
    }
}
