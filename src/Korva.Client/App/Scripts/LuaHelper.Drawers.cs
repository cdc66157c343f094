/*
 * Creates drawers for the scripts and enters them with the shared Screen2DDrawer; the scripts keep
 * the returned reference, since removing a line drawer takes that same object.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted] public static PolygonDrawer CreatePolygonDrawer() => Registered(new PolygonDrawer());

    [Scripted] public static LineDrawer CreateLineDrawer() => Registered(new LineDrawer());

    [Scripted]
    public static void RemoveLineDrawer(LineDrawer? kLineDrawer)
    {
        if (kLineDrawer is not null)
            Screen2DDrawer.Instance?.RemoveDrawer(kLineDrawer);
    }

    static T Registered<T>(T drawer) where T : IDrawer
    {
        // Without a Screen2DDrawer the caller still gets its drawer, but it's entered nowhere.
        Screen2DDrawer.Instance?.AddDrawer(drawer);
        return drawer;
    }
}
