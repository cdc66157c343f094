/*
 * Paints the screen black, lets each running camera render in order, and lays the overlays on top.
 * Paint handles one camera: it gathers and issues the draws, runs the line hooks, resolves the
 * finer scene target if one was used, and only then applies the effects, which work on the final
 * target. Cameras and overlays share one draw list, which is issued as soon as it is gathered. All
 * drawing goes through the pipeline, and every change of target needs a new Begin.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>Draws the frame: each camera in turn with its hooks and effects, then the overlays.</summary>
sealed class Painter
{
    /// <summary>
    /// With no blending, depth test or culling, a copy overwrites whatever the destination held.
    /// </summary>
    static readonly RenderState Replacing = new(Blend.Opaque, Compare.Off, DepthWrite: false, Cull.None, RenderState.OpaqueQueue);

    readonly GraphicsDevice device;
    readonly Pipeline pipeline;
    readonly Material plain = new(Shader.Unlit);
    readonly DrawList draws = new();

    /// <summary>One triangle that covers the viewport, without a diagonal on which pixels are shaded twice.</summary>
    readonly Mesh cover = new()
    {
        Vertices = { new(new(-1, -1, 0), uv: new(0, 0)), new(new(-1, 3, 0), uv: new(0, 2)), new(new(3, -1, 0), uv: new(2, 0)) },
        Indices = { 0, 1, 2 },
    };

    public Painter(GraphicsDevice device, Pipeline pipeline) => (this.device, this.pipeline) = (device, pipeline);

    public void PaintFrame()
    {
        var screen = device.ScreenTarget;
        pipeline.Begin(View.Over(screen, Matrix4x4.Identity));
        pipeline.Clear(Color.Black);

        using var scratch = Scratch<Camera>.Borrow(out var cameras);
        InDrawingOrder(cameras);
        foreach (var camera in cameras)
        {
            // Asked here and not while sorting, since an earlier camera's code may have stopped
            // this one.
            if (camera.IsRunning)
                Log.Guard(camera, static camera => camera.Render());
        }

        draws.GatherOverlays();
        if (draws.Count > 0)
        {
            // Overlays are placed in screen units with the origin at the bottom left. The null
            // clear keeps the cameras' picture but drops their depth and stencil.
            pipeline.Begin(View.Over(screen, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1)));
            pipeline.Clear(null);
            Issue();
        }
        draws.Clear();
    }

    public void Paint(Camera camera)
    {
        var target = camera.Target.IfAlive() ?? device.ScreenTarget;
        // The edges are rounded, not the size, so viewports that share an edge neither overlap nor
        // leave a gap: on 101 pixels, both halves round 50.5 alike.
        var viewport = Rect.Between(Vector2.Round(camera.Viewport.Min * target.Size), Vector2.Round(camera.Viewport.Max * target.Size));
        if (viewport.IsEmpty)
            return;

        draws.Gather(camera);
        var finer = IsSolidScene(camera) ? device.SceneTarget : null;
        var view = new View(finer ?? target, viewport, camera.ToClip, camera.Transform.Position, LightOf(camera));
        pipeline.Begin(view);
        pipeline.Clear(camera.Clearing == Clearing.Everything ? camera.Background : null);
        Issue();

        // Hooks and effects run from a copy of the list, so they may add or remove components
        // meanwhile.
        using var scratch = Scratch<Component>.Borrow(out var components);
        components.AddRange(camera.Object.Components);
        foreach (var component in components)
        {
            if (component is IAfterDrawing hook && component.IsRunning)
                PaintLines(hook, view);
        }
        // The lines must be in the finer target before this, and the effects read the result after
        // it.
        if (finer is not null)
            device.Resolve(finer, target);
        foreach (var component in components)
        {
            if (component is IPostEffect effect && component.IsRunning)
                Apply(effect, target);
        }
    }

    public void Copy(Texture source, RenderTarget destination, Material? material, int pass)
    {
        pipeline.Begin(View.Over(destination, Matrix4x4.Identity));
        // The triangle reaches from -1 to 3 in clip space with uv from 0 to 2, so the visible part
        // has exactly 0 to 1.
        pipeline.Draw(new(cover, 0, 3, material ?? plain, Matrix4x4.Identity) { Texture = source }, Replacing, pass);
    }

    // Targets come first, since the screen may show them; cameras of one order keep their turn.
    static void InDrawingOrder(List<Camera> sorted)
    {
        foreach (var camera in Scenery.Current.Cameras)
        {
            int place = sorted.Count;
            // Only a strictly greater rank is passed, which keeps equals in turn. False sorts
            // before true, so a camera with a living target precedes one that draws to the screen,
            // whatever their orders.
            while (place > 0 && Rank(sorted[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            sorted.Insert(place, camera);
        }

        static (bool, int) Rank(Camera camera) => (!camera.Target.IsAlive(), camera.Order);
    }

    static Light? LightOf(Camera camera)
    {
        var lights = Scenery.Current.Lights;
        // Searched from the end: of several lights that the camera sees, the last in the list
        // wins.
        for (int i = lights.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(lights[i].Object.Layer))
                return lights[i];
        }
        return null;
    }

    /// <summary>
    /// The finer target replaces the whole screen when resolved, so it is used only by a camera
    /// that wipes and covers everything; otherwise earlier cameras' pictures would be lost.
    /// </summary>
    bool IsSolidScene(Camera camera) =>
        draws.HasOpaque && !camera.Target.IsAlive() && camera.Clearing == Clearing.Everything && camera.Viewport == new Rect(0, 0, 1, 1);

    void Issue()
    {
        for (int i = 0; i < draws.Count; i++)
            pipeline.Draw(draws[i], draws[i].Material.State);
    }

    void PaintLines(IAfterDrawing hook, in View view)
    {
        Lines.Current.Clear();
        Log.Guard(hook, static hook => hook.OnDrawn());
        var batch = Lines.Current.Batch;
        // Begun after the hook, because the hook may have left another target or state behind.
        pipeline.Begin(view);
        pipeline.Draw(batch, batch.Material.State, primitive: GLEnum.Lines);
    }

    void Apply(IPostEffect effect, RenderTarget target)
    {
        // A texture can't be read while it is drawn into, so the effect reads a copy and writes to
        // the target. The copy goes back to the pool afterwards, so an effect must not keep it.
        var source = Graphics.Borrow(target.Width, target.Height);
        device.Blit(target, source, new(Vector2.Zero, target.Size));
        Log.Guard((effect, source, target), static call => call.effect.Apply(call.source, call.target));
        Graphics.Return(source);
    }
}
