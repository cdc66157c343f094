using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>Draws the frame: each camera in turn with its hooks and effects, then the overlays.</summary>
sealed class Painter
{
    static readonly RenderState Replacing = new(Blend.Opaque, Compare.Off, DepthWrite: false, Cull.None, RenderState.OpaqueQueue);

    readonly GraphicsDevice device;
    readonly Pipeline pipeline;
    readonly Material plain = new(Shader.Unlit), edgeFilter = new(Shader.Find("EdgeFilter")!);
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
            if (camera.IsRunning)
                Log.Guard(camera, static camera => camera.Render());
        }

        draws.GatherOverlays();
        if (draws.Count > 0)
        {
            pipeline.Begin(View.Over(screen, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1)));
            pipeline.Clear(null);
            Issue(0, draws.Count);
        }
        draws.Clear();
    }

    public void Paint(Camera camera)
    {
        var target = camera.Target.IfAlive() ?? device.ScreenTarget;
        var viewport = Rect.Between(Vector2.Round(camera.Viewport.Min * target.Size), Vector2.Round(camera.Viewport.Max * target.Size));
        if (viewport.IsEmpty)
            return;

        var view = new View(target, viewport, camera.ToClip, camera.Transform.Position, LightOf(camera));
        PaintScene(camera, view);

        using var scratch = Scratch<Component>.Borrow(out var components);
        components.AddRange(camera.Object.Components);
        foreach (var component in components)
        {
            if (component is IAfterDrawing hook && component.IsRunning)
                PaintLines(hook, view);
        }
        foreach (var component in components)
        {
            if (component is IPostEffect effect && component.IsRunning)
                Apply(effect, target);
        }
    }

    public void Copy(Texture source, RenderTarget destination, Material? material, int pass)
    {
        pipeline.Begin(View.Over(destination, Matrix4x4.Identity));
        pipeline.Draw(new(cover, 0, 3, material ?? plain, Matrix4x4.Identity) { Texture = source }, Replacing, pass);
    }

    // Targets come first, since the screen may show them; cameras of one order keep their turn.
    static void InDrawingOrder(List<Camera> sorted)
    {
        foreach (var camera in Scenery.Current.Cameras)
        {
            int place = sorted.Count;
            while (place > 0 && Rank(sorted[place - 1]).CompareTo(Rank(camera)) > 0)
                place--;
            sorted.Insert(place, camera);
        }

        static (bool, int) Rank(Camera camera) => (!camera.Target.IsAlive(), camera.Order);
    }

    static Light? LightOf(Camera camera)
    {
        var lights = Scenery.Current.Lights;
        for (int i = lights.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(lights[i].Object.Layer))
                return lights[i];
        }
        return null;
    }

    void PaintScene(Camera camera, in View view)
    {
        draws.Gather(camera);
        pipeline.Begin(view);
        if (camera.Clearing != Clearing.Nothing)
            pipeline.Clear(camera.Clearing == Clearing.Everything ? camera.Background : null);
        Issue(0, draws.OpaqueCount);

        // Before the transparent things, and never over another camera's picture: labels must stay crisp.
        if (device.Quality.FiltersEdges && draws.OpaqueCount > 0 && camera.Clearing == Clearing.Everything && view.Target.Samples == 1)
        {
            FilterEdges(view);
            pipeline.Begin(view);
        }
        Issue(draws.OpaqueCount, draws.Count);
    }

    void Issue(int first, int end)
    {
        for (int i = first; i < end; i++)
            pipeline.Draw(draws[i], draws[i].Material.State);
    }

    void FilterEdges(in View view)
    {
        var rough = Snapshot(view.Target);
        pipeline.Begin(view with { ToClip = Matrix4x4.Identity });
        pipeline.Draw(new(cover, 0, 3, edgeFilter, Matrix4x4.Identity) { Texture = rough }, Replacing);
        Graphics.Return(rough);
    }

    void PaintLines(IAfterDrawing hook, in View view)
    {
        Lines.Current.Clear();
        Log.Guard(hook, static hook => hook.OnDrawn());
        var batch = Lines.Current.Batch;
        pipeline.Begin(view);
        pipeline.Draw(batch, batch.Material.State, primitive: GLEnum.Lines);
    }

    void Apply(IPostEffect effect, RenderTarget target)
    {
        var source = Snapshot(target);
        Log.Guard((effect, source, target), static call => call.effect.Apply(call.source, call.target));
        Graphics.Return(source);
    }

    RenderTarget Snapshot(RenderTarget target)
    {
        var copy = Graphics.Borrow(target.Width, target.Height);
        device.Blit(target, copy, new(Vector2.Zero, target.Size));
        return copy;
    }
}
