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
            state.Sheet.Put(Describe(graphic, state));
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
