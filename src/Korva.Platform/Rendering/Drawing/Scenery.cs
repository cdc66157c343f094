namespace Korva.Platform.Rendering;

/// <summary>Everything in the world that takes part in drawing, in the order in which it joined.</summary>
public sealed class Scenery
{
    internal static Scenery Current => World.Service<Scenery>();

    internal List<IDrawSource> Sources { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Action<DrawList>> Overlays { get; } = [];

    /// <summary>From now on, asks for draws to go on top of all cameras, with the screen's pixels as their world.</summary>
    public static void AddOverlay(Action<DrawList> submit) => Current.Overlays.Add(submit);

    public static void Add(IDrawSource source) => Current.Sources.Add(source);

    public static void Remove(IDrawSource source) => Current.Sources.Remove(source);
}
