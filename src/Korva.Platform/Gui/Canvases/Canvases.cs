using System.Runtime.InteropServices;
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>The running canvases: keeps them up to date, hands them to the cameras, and finds what lies under a screen point.</summary>
public sealed class Canvases : IDrawSource
{
    /// <summary>The atlas doubles only a few times before it is full.</summary>
    const int MostPasses = 8;

    readonly List<Canvas> running = [];

    public Canvases()
    {
        World.Service<UiEvents>();
        World.On(FramePhase.Layout, Refresh);
        Scenery.Add(this);
        Scenery.AddOverlay(draws => Submit(null, draws));
    }

    /// <summary>How many times a graphic has built its mesh.</summary>
    public int MeshesBuilt { get; internal set; }

    /// <summary>How many times a canvas has merged its graphics' meshes.</summary>
    public int SheetsMerged { get; internal set; }

    internal Material PlainMaterial => field ??= new(Shader.Transparent);

    internal Material MaskMaterial => field ??= new(Shader.Find("Mask")!);

    /// <summary>Marks where a graphic that is seen through has been drawn, in front of anything, as a text over the play is.</summary>
    internal Material CoverMaterial => field ??= new(Shader.Find("Mask")!) { State = Shader.Find("Mask")!.State with { DepthTest = Compare.Always } };

    /// <summary>The topmost object under a screen point that takes the pointer.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        using var scratch = Scratch<UiHit>.Borrow(out var hits);
        return Collect(screenPoint, hits) is [.., var topmost] ? topmost.Object : null;
    }

    /// <summary>All of them, the topmost first.</summary>
    public static List<SceneObject> ObjectsAt(Vector2 screenPoint) => [.. Collect(screenPoint, []).Select(hit => hit.Object).Reverse()];

    /// <summary>Does now what is otherwise done before the frame is drawn: sizes, layouts and meshes.</summary>
    public void Refresh()
    {
        using var scratch = Scratch<Canvas>.Borrow(out var roots);
        foreach (var root in Roots(roots))
            root.Fit();
        Layouts.Flush();

        // An atlas that grows on the way moves the patches of the graphics that came before.
        var atlas = World.Service<UiAtlas>();
        for (int pass = 0, generation = -1; pass < MostPasses && generation != atlas.Generation; pass++)
        {
            generation = atlas.Generation;
            foreach (var root in roots)
                root.UpdateSheets();
        }
    }

    /// <param name="camera">Null for what lies over all cameras.</param>
    public void Submit(Camera? camera, DrawList draws)
    {
        using var scratch = Scratch<Canvas>.Borrow(out var roots);
        bool isFresh = false;
        foreach (var root in Roots(roots))
        {
            if (!root.IsShownBy(camera))
                continue;

            // A camera can be asked to draw at any point of the frame.
            if (!isFresh)
                Refresh();
            isFresh = true;
            root.Submit(draws);
        }
    }

    internal void Add(Canvas canvas) => running.Add(canvas);

    internal void Remove(Canvas canvas) => running.Remove(canvas);

    static List<UiHit> Collect(Vector2 screenPoint, List<UiHit> hits)
    {
        using var scratch = Scratch<Canvas>.Borrow(out var roots);
        foreach (var root in World.Service<Canvases>().Roots(roots))
            root.CollectHits(screenPoint, hits);
        CollectionsMarshal.AsSpan(hits).Sort();
        return hits;
    }

    List<Canvas> Roots(List<Canvas> roots)
    {
        foreach (var canvas in running)
        {
            if (canvas.Root == canvas)
                roots.Add(canvas);
        }
        return roots;
    }
}
