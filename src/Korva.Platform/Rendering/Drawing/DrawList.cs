using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>
/// What one camera is about to draw. Opaque draws come first, grouped by shader and near to far;
/// then the transparent ones by sorting order, queue, and far to near.
/// </summary>
public sealed class DrawList
{
    readonly List<Draw> draws = [];
    readonly List<SortKey> keys = [];
    Vector3 eye, forward;

    public int Count => draws.Count;

    internal Frustum Frustum { get; private set; }

    internal bool HasOpaque => keys is [{ IsTransparent: false }, ..];

    /// <summary>In drawing order.</summary>
    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(draws)[keys[index].Index];

    public void Add(in Draw draw, int sortingOrder, Vector3 center)
    {
        int queue = draw.Material.State.Queue;
        if (queue > RenderState.LastOpaqueQueue)
            Add(draw, new(IsTransparent: true, sortingOrder, queue, 0, -DepthOf(center), draws.Count));
        else
            Add(draw, new(IsTransparent: false, sortingOrder, queue, draw.Material.Shader.Id, DepthOf(center), draws.Count));
    }

    /// <summary>Adds draws that keep their order and sort as one transparent thing: a canvas. At a tie the earlier call comes first.</summary>
    public void AddInOrder(ReadOnlySpan<Draw> run, int sortingOrder, Vector3 center)
    {
        foreach (ref readonly var draw in run)
            Add(draw, new(IsTransparent: true, sortingOrder, RenderState.TransparentQueue, 0, -DepthOf(center), draws.Count));
    }

    /// <summary>Fills the list with what the camera sees, sorted. This needs no graphics device.</summary>
    public void Gather(Camera camera)
    {
        Clear();
        (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        Frustum = new(camera.ToClip);
        var sources = Scenery.Current.Sources;
        for (int i = 0; i < sources.Count; i++)
            Log.Guard((Source: sources[i], Camera: camera, List: this), static call => call.Source.Submit(call.Camera, call.List));
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    /// <summary>Fills the list with what goes on top of all cameras, in the order in which it was added.</summary>
    public void GatherOverlays()
    {
        Clear();
        foreach (var overlay in Scenery.Current.Overlays)
            Log.Guard(this, overlay);
    }

    internal void Clear()
    {
        draws.Clear();
        keys.Clear();
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - eye, forward);

    void Add(in Draw draw, SortKey key)
    {
        if (draw.IndexCount == 0)
            return;
        draws.Add(draw);
        keys.Add(key);
    }

    readonly record struct SortKey(bool IsTransparent, int Order, int Queue, int Shader, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => (IsTransparent, Order, Queue, Shader, Depth, Index)
            .CompareTo((other.IsTransparent, other.Order, other.Queue, other.Shader, other.Depth, other.Index));
    }
}
