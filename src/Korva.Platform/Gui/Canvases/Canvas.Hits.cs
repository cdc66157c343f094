/*
 * Casts a ray from a screen point and gathers the graphics it meets, parents before children, in a
 * list that Canvases sorts afterwards. The instance method rules out canvases that the point
 * cannot reach, then starts the static one at the root. Search is passed by value, so what a
 * canvas, mask or clip changes in it reaches the objects below but not the siblings.
 */
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

public sealed partial class Canvas
{
    /// <summary>Adds the graphics of a root canvas that lie under a screen point.</summary>
    internal void CollectHits(Vector2 screenPoint, List<UiHit> hits)
    {
        var viewer = Viewer;
        // A canvas in the world needs a camera; a camera counts only if it runs, has no live
        // target and has the point within its view.
        if (viewer is null ? IsInWorld : !viewer.IsRunning || viewer.Target.IsAlive() || !viewer.PixelRect.Contains(screenPoint))
            return;
        if (!IsShownBy(viewer))
            return;
        var search = new Search(RayThrough(screenPoint, viewer), viewer, hits, SortingOrder);
        CollectHits(Object, search);
    }

    static void CollectHits(SceneObject target, Search search)
    {
        var parts = new UiParts(target);
        if (parts.Canvas is { IsRunning: false } || parts.Group is { TakesPointer: false })
            return;
        if (parts.Canvas is { } canvas)
        {
            // The nearest canvas decides alone, so it can take the pointer again below one that
            // does not; a group that refuses it ends the whole branch.
            search.TakesPointer = canvas.TakesPointer;
            if (canvas.HasOwnOrder || canvas.Root == canvas)
                (search.Order, search.IsCutOff, search.Depth) = (canvas.SortingOrder, false, DepthOf(canvas, search.Viewer));
        }

        if (!search.IsCutOff && (parts.Graphic ?? (UiComponent?)parts.Clip)?.Rect is { } rect)
        {
            bool isWithin = rect.TryMeet(search.Ray, out var local) && rect.Area.Contains(local);
            if (isWithin && search.TakesPointer && parts.Graphic is { TakesPointer: true } graphic && graphic.IsHitAt(local))
                search.Hits.Add(new(target, search.Viewer?.Order ?? int.MaxValue, search.Order, search.Depth, search.Hits.Count));
            // Children are still visited when cut off, since a canvas below with its own order
            // clears the flag.
            search.IsCutOff = !isWithin && (parts.Mask is not null || parts.Clip is not null);
        }

        foreach (var child in target.Children)
        {
            if (child.IsActive)
                CollectHits(child, search);
        }
    }

    static float DepthOf(Canvas canvas, Camera? viewer) => viewer?.WorldToViewport(canvas.Transform.Position).Z ?? 0;

    record struct Search(
        Ray Ray, Camera? Viewer, List<UiHit> Hits, int Order, float Depth = 0, bool TakesPointer = true, bool IsCutOff = false);
}
