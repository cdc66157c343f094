using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

public sealed partial class Canvas
{
    /// <summary>Of a root canvas: its own sheet and those of the canvases below it that have their own order.</summary>
    readonly List<Sheet> sheets = [];

    Sheet Sheet => field ??= new(this);

    /// <summary>Brings a root canvas's sheets up to date. This visits every object, but rebuilds only what differs.</summary>
    internal void UpdateSheets()
    {
        sheets.Clear();
        var grid = new PixelGrid(Rect.Area.Min, Density, IsAligned: !IsInWorld);
        Visit(Object, new(Sheet, grid, Alpha: 1));
        foreach (var sheet in sheets)
            sheet.Finish(grid, canReorder: !IsInWorld && Viewer is not { IsOrthographic: false });
    }

    internal bool IsShownBy(Camera? camera) => IsInWorld ? camera?.Sees(Object.Layer) ?? false : Viewer == camera;

    internal void Submit(DrawList draws)
    {
        foreach (var sheet in sheets)
        {
            var center = Viewer is null ? default : sheet.Canvas.Transform.Position;
            draws.AddInOrder(sheet.Draws(Rect.ToWorld), sheet.Canvas.SortingOrder, center);
        }
    }

    void Visit(SceneObject target, Inherited state)
    {
        var parts = new UiParts(target);
        state.Alpha *= Scalar.Clamp01(parts.Group?.Alpha ?? 1);
        if (state.Alpha == 0 || parts.Canvas is { IsRunning: false })
            return;
        if (parts.Canvas is { } canvas && (canvas.HasOwnOrder || canvas == this))
        {
            state = new(canvas.Sheet, state.Grid, state.Alpha, state.Shift);
            sheets.Add(canvas.Sheet.Begin());
        }

        parts.Graphic?.Prepare(state.Grid.Density);
        if (parts.Graphic is { } graphic && parts.Mask is not { ShowsGraphic: false })
            Put(graphic, state);
        if (parts.Clip is { } clip)
            state.Narrow(Graphic.BoxAround(clip.Rect.Area, clip.Rect.ToCanvas(Rect)));

        state.Alpha *= parts.Control?.AlphaBelow ?? 1;
        if (parts is { Mask: not null, Graphic: { } shape })
            VisitMasked(shape, state);
        else
            VisitChildren(target, state, isWindow: parts.Clip is not null);
    }

    void VisitMasked(Graphic shape, Inherited state)
    {
        var outline = Describe(shape, state) with { Material = World.Service<Canvases>().MaskMaterial, IsUnseen = true };
        state.Sheet.Put(outline with { Stencil = new(Compare.Equal, state.MaskDepth, StencilOperation.Increment) });
        state.MaskDepth++;
        state.Narrow(Graphic.BoxAround(shape.Bounds, outline.ToCanvas));
        VisitChildren(shape.Object, state, isWindow: true);
        state.Sheet.Put(outline with { Stencil = new(Compare.Equal, state.MaskDepth, StencilOperation.Decrement) });
    }

    // What scrolls behind a window moves by whole pixels as one piece, so that its parts do not shiver against each other.
    void VisitChildren(SceneObject parent, Inherited state, bool isWindow)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActive)
                continue;
            if (isWindow && state.Grid.IsAligned && child.Transform is UiRect rect)
                state.Shift = state.Grid.StepOnto(rect.ToCanvas(Rect).Translation.XY);
            Visit(child, state);
        }
    }

    void Put(Graphic graphic, in Inherited state)
    {
        var item = Describe(graphic, state);
        if (graphic.Layers > 1 && item.Tint.A * graphic.Color.A < 1)
            PutAsOnePane(item, state);
        else
            state.Sheet.Put(item);
    }

    /// <summary>
    /// A graphic seen through, whose effects lay copies of it behind it (an outline, a shadow), fades as one pane: where
    /// the graphic or a copy is solid, nothing of it further back shows through, so that its colours keep and only its
    /// opacity drops. The stencil's top bit marks what has been drawn of it; the bits below hold the masks.
    /// </summary>
    void PutAsOnePane(in SheetItem item, in Inherited state)
    {
        const byte Drawn = 0x80, Masks = 0x7F;
        var (layers, size) = (item.Graphic.Layers, item.Graphic.LayerIndices);
        var cover = item with { Material = World.Service<Canvases>().CoverMaterial, IsUnseen = true };
        var (depth, top) = (state.MaskDepth, new Range((layers - 1) * size, layers * size));
        var mark = new Stencil(Compare.Equal, (byte)(depth | Drawn), StencilOperation.Replace, ReadMask: Masks, WriteMask: Drawn);

        // The graphic itself, drawn last, keeps its copies out from behind its solid parts.
        state.Sheet.Put(cover with { Indices = top, Stencil = mark });
        for (int layer = 0; layer < layers - 1; layer++)
        {
            var copy = new Range(layer * size, (layer + 1) * size);
            state.Sheet.Put(item with { Indices = copy, Stencil = new(Compare.Equal, depth) });
            state.Sheet.Put(cover with { Indices = copy, Stencil = mark });
        }
        state.Sheet.Put(item with { Indices = top, Stencil = new(Compare.Equal, depth, ReadMask: Masks) });
        state.Sheet.Put(cover with { Indices = default, Stencil = mark with { Reference = depth } });
    }

    SheetItem Describe(Graphic graphic, in Inherited state)
    {
        var toCanvas = graphic.Rect.ToCanvas(Rect);
        toCanvas.Translation += new Vector3(state.Shift, 0);
        var material = graphic.Material.IfAlive() ?? World.Service<Canvases>().PlainMaterial;
        var tint = graphic.Tint with { A = graphic.Tint.A * state.Alpha };
        var stencil = state.MaskDepth == 0 ? default : new Stencil(Compare.Equal, state.MaskDepth);
        return new(graphic, graphic.MeshVersion, toCanvas, tint, material, graphic.Texture, stencil, state.Clip);
    }

    /// <summary>What an object's graphics take from the objects above.</summary>
    record struct Inherited(Sheet Sheet, PixelGrid Grid, float Alpha, Vector2 Shift = default, Rect? Clip = null, byte MaskDepth = 0)
    {
        public void Narrow(Rect box)
        {
            var shifted = new Rect(box.Min + Shift, box.Size);
            Clip = Clip?.Intersect(shifted) ?? shifted;
        }
    }
}
