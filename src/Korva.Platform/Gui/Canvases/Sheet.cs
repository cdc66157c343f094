/*
 * Merges graphics into one mesh, and repeats that work only when something differs from the last
 * round. Canvas calls Begin, then Put for each item in drawing order, then Finish, which groups
 * the items into batches and appends each batch to the mesh as one draw. Draws hands out the
 * result with the current transform. Items are kept between rounds, because Put compares each new
 * one with what stood in its place.
 */
using System.Runtime.InteropServices;
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>
/// The graphics that draw at one canvas's order, merged into one mesh in the root's space and as few draws as may be.
/// </summary>
sealed class Sheet(Canvas canvas)
{
    readonly List<SheetItem> items = [];
    readonly List<Batch> batches = [];

    /// <summary>For each item, the next in its batch; 0 for none.</summary>
    readonly List<int> links = [];

    readonly List<Draw> draws = [];
    readonly Mesh mesh = new();
    PixelGrid grid;
    int count;
    bool hasChanged;

    public Canvas Canvas => canvas;

    public Sheet Begin()
    {
        count = 0;
        return this;
    }

    public void Put(in SheetItem item)
    {
        if (count == items.Count)
            items.Add(default);
        ref var slot = ref CollectionsMarshal.AsSpan(items)[count++];
        // The item carries its graphic's MeshVersion, so a rebuilt mesh counts as a change even if
        // nothing moved.
        if (slot != item)
            (slot, hasChanged) = (item, true);
    }

    /// <param name="canReorder">Whether graphics that are apart on the canvas are sure to be apart on the screen.</param>
    public void Finish(PixelGrid newGrid, bool canReorder)
    {
        // A shorter round may change no slot: with five items before and the first four put again,
        // only the count tells.
        if (!hasChanged && count == items.Count && grid == newGrid)
            return;
        items.RemoveRange(count, items.Count - count);
        (grid, hasChanged) = (newGrid, false);
        SortIntoBatches(canReorder);
        Merge();
        World.Service<Canvases>().SheetsMerged++;
    }

    public ReadOnlySpan<Draw> Draws(in Matrix4x4 toWorld)
    {
        // Vertices are in the root's space, so a root that moves needs a new matrix here but no
        // merge.
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
            draw.ToWorld = toWorld;
        return CollectionsMarshal.AsSpan(draws);
    }

    void SortIntoBatches(bool canReorder)
    {
        batches.Clear();
        links.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            links.Add(0);
            ref readonly var item = ref CollectionsMarshal.AsSpan(items)[i];
            var box = Graphic.BoxAround(item.Graphic.Bounds, item.ToCanvas);
            box = item.Clip?.Intersect(box) ?? box;
            // Unseen items stay for what they do to the stencil, though they show no ink.
            if (box.IsEmpty || !(item.IsUnseen || (item.Graphic.HasInk && item.Tint.A > 0)))
                continue;

            if (FindBatch(item, box, canReorder) is >= 0 and var index)
            {
                var batch = batches[index];
                // If items 0 and 2 share a draw and 1 lies apart from 2, links[0] becomes 2 and
                // the batch runs 0, 2. A link of 0 can mean the end because links only lead to
                // later items, never to item 0.
                links[batch.Last] = i;
                batches[index] = new(batch.First, i, batch.Box.Union(box));
            }
            else
            {
                batches.Add(new(i, i, box));
            }
        }
    }

    // An item may join an earlier batch as long as it overlaps nothing that is drawn in between.
    int FindBatch(in SheetItem item, Rect box, bool canReorder)
    {
        for (int i = batches.Count - 1; i >= 0; i--)
        {
            if (item.SharesDrawWith(CollectionsMarshal.AsSpan(items)[batches[i].First]))
                return i;
            // The box is the union of the batch's items, so a gap inside it also blocks; without
            // reordering only the newest batch is tried.
            if (!canReorder || !batches[i].Box.Intersect(box).IsEmpty)
                break;
        }
        return -1;
    }

    void Merge()
    {
        mesh.Clear();
        draws.Clear();
        foreach (var batch in batches)
        {
            int firstIndex = mesh.Indices.Count, next = batch.First;
            do
                Append(CollectionsMarshal.AsSpan(items)[next]);
            while ((next = links[next]) != 0);

            // The first item's settings serve the whole batch, so FindBatch must only join items
            // that agree on them.
            var first = items[batch.First];
            draws.Add(new(mesh, firstIndex, mesh.Indices.Count - firstIndex, first.Material, Matrix4x4.Identity)
            {
                Texture = first.Texture,
                Stencil = first.Stencil,
                Clip = first.Clip,
                IsUnseen = first.IsUnseen,
            });
        }
    }

    void Append(in SheetItem item)
    {
        var source = item.Graphic.BuiltMesh;
        // A default range is 0..0, which would select nothing, so it is taken to mean the whole
        // graphic.
        var indices = CollectionsMarshal.AsSpan(source.Indices)[(item.Indices.Equals(default) ? Range.All : item.Indices)];
        if (indices.IsEmpty)
            return;
        // Only the vertices that the part uses: a part is one of the graphic's layers.
        var (least, most) = (int.MaxValue, int.MinValue);
        foreach (int index in indices)
            (least, most) = (Math.Min(least, index), Math.Max(most, index));
        int firstVertex = mesh.Vertices.Count, firstIndex = mesh.Indices.Count;
        mesh.Vertices.AddRange(source.VertexSpan[least..(most + 1)]);
        mesh.Indices.AddRange(indices);
        // With 10 vertices already in the sheet and a part that uses 4 to 7, index 4 becomes 10
        // and 7 becomes 13.
        foreach (ref int index in CollectionsMarshal.AsSpan(mesh.Indices)[firstIndex..])
            index += firstVertex - least;

        var toCanvas = item.ToCanvas;
        bool isUpright = toCanvas is { M11: 1, M12: 0, M21: 0, M22: 1 };
        // A turned or scaled graphic is not snapped. Origin shifts the graphic as one piece, while
        // Vertices moves each corner on its own after the transform.
        var snap = grid.IsAligned && isUpright ? item.Graphic.Snap : PixelSnap.None;
        if (snap == PixelSnap.Origin)
            toCanvas.Translation += new Vector3(grid.StepOnto(toCanvas.Translation.XY), 0);

        var tint = item.Tint.ToVector();
        foreach (ref var vertex in mesh.VertexSpan[firstVertex..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, toCanvas);
            // Clamped before tinting as well as after: a channel of 1.5 under a tint of 0.5 gives
            // 0.5, not 0.75.
            vertex.Color = Color.FromVector(Vector4.Min(Vector4.Min(vertex.Color.ToVector(), Vector4.One) * tint, Vector4.One));
            if (snap == PixelSnap.Vertices)
                vertex.Position += new Vector3(grid.StepOnto(vertex.Position.XY), 0);
        }
    }

    readonly record struct Batch(int First, int Last, Rect Box);
}
