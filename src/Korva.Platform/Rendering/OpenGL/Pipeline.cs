/*
 * Turns draws into OpenGL calls and remembers what it last set, so that repeated state costs
 * nothing. Begin resets the state, binds the target and sets the viewport; Clear may follow, then
 * any number of Draw calls. Each Draw picks the shader pass, sends the material and place, sets
 * the fixed state and issues the indices. The remembered values must match the device's: code that
 * changes the same state elsewhere has to put it back, as TargetMirror does with the scissor test.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>Issues draws into a view, changing only the state that differs from one to the next.</summary>
sealed unsafe class Pipeline(GraphicsDevice device)
{
    // By the values of Compare and of StencilOperation.
    static readonly GLEnum[] Tests =
        [GLEnum.Always, GLEnum.Never, GLEnum.Less, GLEnum.Equal, GLEnum.Lequal, GLEnum.Greater, GLEnum.Notequal, GLEnum.Gequal, GLEnum.Always];

    static readonly GLEnum[] Operations =
        [GLEnum.Keep, GLEnum.Zero, GLEnum.Replace, GLEnum.Incr, GLEnum.Decr, GLEnum.Invert, GLEnum.IncrWrap, GLEnum.DecrWrap];

    readonly GL gl = device.Gl;
    View view;
    /// <summary>
    /// Null until first set, so the first comparison fails and the value reaches the device.
    /// </summary>
    RenderState? state;
    Stencil? stencil;
    Rect? scissor;
    bool? isMirrored;
    (ShaderPass? Pass, Material? Material, Texture? Texture) bound;

    /// <summary>Draws go to this view until the next call. No code but the pipeline's may run in between.</summary>
    public void Begin(in View next)
    {
        // Also forgets the bound pass, so the next Draw calls Use and sends the new view's camera
        // and light.
        Reset();
        view = next;
        device.MirrorOf(view.Target).BindForDrawing(view.Target);
        gl.Viewport((int)view.Viewport.X, (int)view.Viewport.Y, (uint)view.Viewport.Width, (uint)view.Viewport.Height);
    }

    /// <summary>Forgets the last draw, and lifts the masks that would hinder a clear or a blit.</summary>
    public void Reset()
    {
        (view, bound) = (default, default);
        // A clear obeys the colour, depth and stencil masks and the scissor, so all of them must
        // be open before it.
        SetState(RenderState.Opaque);
        SetStencil(default);
        SetScissor(null);
    }

    /// <summary>Wipes the depth and stencil of the viewport, and its colour if one is given. Call it right after <see cref="Begin"/>.</summary>
    public void Clear(Color? background)
    {
        // A clear ignores the viewport but obeys the scissor, so a partial viewport needs one.
        // Each Draw then sets its own.
        SetScissor(view.Viewport.Size == view.Target.Size ? null : view.Viewport);
        if (background is { } color)
        {
            // Red at alpha 0.5 is stored as (0.5, 0, 0, 0.5). An opaque target has no alpha to
            // keep, so its colour goes in at full strength.
            float cover = view.Target.IsOpaque ? 1 : color.A;
            gl.ClearColor(color.R * cover, color.G * cover, color.B * cover, cover);
        }
        gl.Clear((uint)(GLEnum.DepthBufferBit | GLEnum.StencilBufferBit | (background is null ? 0 : GLEnum.ColorBufferBit)));
    }

    public void Draw(in Draw draw, RenderState wanted, int passIndex = 0, GLEnum primitive = GLEnum.Triangles)
    {
        // The indexer gives null for a shader that failed to compile, and the draw is skipped.
        if (draw.Mesh.IsDestroyed || device.MirrorOf(draw.Material.Shader)[passIndex] is not { } pass)
            return;
        if (bound.Pass != pass)
            pass.Use(view);
        // A new pass always gets here too, since its program has its own uniforms. Material values
        // are not compared, so a change to them shows once Begin has cleared what is bound.
        if (bound != (pass, draw.Material, draw.Texture))
            pass.SetMaterial(draw.Material, draw.Texture);
        bound = (pass, draw.Material, draw.Texture);

        // Vectors are rows here, so the transform applied first stands on the left.
        var toClip = draw.ToWorld * view.ToClip;
        pass.SetPlace(draw.ToWorld, toClip);
        // An unseen draw still writes depth and stencil, so it can serve as a mask.
        SetState(draw.IsUnseen ? wanted with { ColorWrite = false } : wanted);
        SetStencil(draw.Stencil.Test == Compare.Off ? draw.Material.Stencil : draw.Stencil);
        SetScissor(draw.Clip is { } clip ? PixelsOf(clip, toClip) : null);
        // A negative determinant, as from a scale of (-1, 1, 1), reverses the winding of every
        // triangle, so the front face is swapped to keep culling right.
        SetMirrored(draw.ToWorld.GetDeterminant() < 0);

        var buffers = device.MirrorOf(draw.Mesh);
        buffers.Bind(draw.Mesh);
        // Bind must come first, as it updates IndexCount. The count is cut to what the buffer
        // holds: from index 30 of 36, a draw of 12 issues 6. A start beyond the end gives zero or
        // less, and nothing is issued.
        int count = Math.Min(draw.IndexCount, buffers.IndexCount - draw.FirstIndex);
        if (count > 0)
            gl.DrawElements(primitive, (uint)count, GLEnum.UnsignedInt, (void*)(draw.FirstIndex * sizeof(int)));
        device.DrawCount++;
    }

    // Colour is stored with its alpha multiplied in, so that a target can be laid over something else.
    static (GLEnum New, GLEnum Old, GLEnum NewAlpha, GLEnum OldAlpha) FactorsOf(Blend blend) => blend switch
    {
        Blend.Additive => (GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One),
        Blend.Multiply => (GLEnum.DstColor, GLEnum.Zero, GLEnum.Zero, GLEnum.One),
        Blend.Premultiplied => (GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
        _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
    };

    /// <summary>Null when a corner lies behind the eye.</summary>
    Rect? PixelsOf(Rect clip, in Matrix4x4 toClip)
    {
        // An empty rectangle hides the whole draw, whereas null would leave it unclipped.
        if (clip.IsEmpty)
            return default(Rect);
        // Starts inside out, so the first corner sets both ends. All four corners are needed
        // because a turned rectangle may have its extremes at any of them; the result is the box
        // around it.
        Vector2 min = Vector2.One, max = -Vector2.One;
        foreach (var corner in (ReadOnlySpan<Vector2>)[clip.Min, clip.Max, new(clip.X, clip.Top), new(clip.Right, clip.Y)])
        {
            var seen = Vector4.Transform(corner, toClip);
            if (seen.W <= 0)
                return null;
            var point = Vector2.Clamp(seen.AsVector2() / seen.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        // Maps -1..1 onto the viewport: with a width of 800 from 0, -0.5 becomes 400 - 0.5 * 400 =
        // 200.
        Vector2 center = view.Viewport.Center, half = view.Viewport.Size / 2;
        return Rect.Between(Vector2.Round(center + min * half), Vector2.Round(center + max * half));
    }

    void SetState(RenderState next)
    {
        if (state == next)
            return;
        state = next;
        var factors = FactorsOf(next.Blend);
        Switch(GLEnum.Blend, next.Blend != Blend.Opaque);
        gl.BlendFuncSeparate(factors.New, factors.Old, factors.NewAlpha, factors.OldAlpha);
        Switch(GLEnum.DepthTest, next.DepthTest != Compare.Off);
        gl.DepthFunc(Tests[(int)next.DepthTest]);
        gl.DepthMask(next.DepthWrite);
        Switch(GLEnum.CullFace, next.Cull != Cull.None);
        gl.CullFace(next.Cull == Cull.Front ? GLEnum.Front : GLEnum.Back);
        gl.ColorMask(next.ColorWrite, next.ColorWrite, next.ColorWrite, next.ColorWrite);
    }

    void SetStencil(Stencil next)
    {
        if (stencil == next)
            return;
        stencil = next;
        Switch(GLEnum.StencilTest, next.Test != Compare.Off);
        gl.StencilFunc(Tests[(int)next.Test], next.Reference, next.ReadMask);
        // The stencil changes only where both the stencil and the depth test pass.
        gl.StencilOp(GLEnum.Keep, GLEnum.Keep, Operations[(int)next.OnPass]);
        // With the test off the mask is fully open, because a stencil clear obeys it too.
        gl.StencilMask(next.Test == Compare.Off ? byte.MaxValue : next.WriteMask);
    }

    void SetScissor(Rect? next)
    {
        if (scissor == next)
            return;
        scissor = next;
        Switch(GLEnum.ScissorTest, next is not null);
        if (next is { } box)
            gl.Scissor((int)box.X, (int)box.Y, (uint)box.Width, (uint)box.Height);
    }

    void SetMirrored(bool next)
    {
        // Clockwise triangles face front unless the draw is mirrored.
        if (isMirrored != next)
            gl.FrontFace(next ? GLEnum.Ccw : GLEnum.CW);
        isMirrored = next;
    }

    void Switch(GLEnum feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
