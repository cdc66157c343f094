namespace Korva.Client.UI.Widgets;

/// <summary>On a camera: lets the registered drawers add their lines once it has drawn.</summary>
public sealed class Screen2DDrawer : Component, IAfterDrawing
{
    public Material? m_kLineMatrial;

    /// <summary>In the order they came; one drawer may come more than once, and a script may add none.</summary>
    readonly List<IDrawer?> m_DrawerList = [];

    public static Screen2DDrawer? Instance => World.FindService<Screen2DDrawer>().IfAlive();

    public void AddDrawer(IDrawer? kDrawer) => m_DrawerList.Add(kDrawer);

    public void RemoveDrawer(IDrawer? kDrawer) => m_DrawerList.Remove(kDrawer);

    public void OnDrawn()
    {
        Lines.Use(m_kLineMatrial);
        foreach (var drawer in m_DrawerList)
            drawer?.OnDraw();
    }

    protected override void OnCreate() => World.Provide(this);
}
