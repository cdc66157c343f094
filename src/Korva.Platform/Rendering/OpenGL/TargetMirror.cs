/*
 * Gives a render target its framebuffer, with a multisampled second one when more than one sample
 * is asked for and supported. Drawing goes to drawn, while the texture belongs to resolved.
 * BindForDrawing marks the texture stale, and Bind or BindForReading averages the samples into it
 * at the next read. Making or resolving a target disturbs the bindings, so both run inside a
 * Detour that restores the drawing framebuffer and scissor test.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>A render target's framebuffer. With several samples there are two, and the texture's is filled when it is asked for.</summary>
sealed class TargetMirror : TextureMirror
{
    readonly List<uint> buffers = [];
    /// <summary>
    /// One and the same framebuffer when there is a single sample; isResolved then stays true and
    /// nothing is ever copied.
    /// </summary>
    readonly uint resolved, drawn;
    bool isResolved = true;

    public TargetMirror(GraphicsDevice device, RenderTarget target) : base(device, target)
    {
        using var _ = new Detour(Gl);
        // Zero asks for plain storage. A request for 8 on a device that allows 4 gets 4.
        int samples = target.Samples > 1 ? Math.Min(target.Samples, Gl.GetInteger(GLEnum.MaxSamples)) : 0;
        Gl.BindFramebuffer(GLEnum.Framebuffer, drawn = resolved = Gl.GenFramebuffer());
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);
        // New storage has undefined content, so the texture is cleared before anyone can read it.
        Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 0]);
        if (samples > 1)
        {
            Gl.BindFramebuffer(GLEnum.Framebuffer, drawn = Gl.GenFramebuffer());
            Attach(target, GLEnum.ColorAttachment0, StorageOf(target), samples);
        }
        // Goes to the framebuffer bound last, which is drawn, with the same sample count as its
        // colour.
        if (target.HasDepth)
            Attach(target, GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
    }

    public void BindForDrawing(RenderTarget target)
    {
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, drawn);
        isResolved = drawn == resolved;
        target.Apply();
    }

    public void BindForReading(Texture target)
    {
        // Must precede the binding below, since resolving leaves the multisampled framebuffer
        // bound for reading.
        Resolve(target);
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, resolved);
    }

    /// <summary>Writes the picture to the framebuffer that is bound for drawing.</summary>
    public void AverageSamples(Texture target)
    {
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
        // Source and destination have the same size because a multisampled blit can't scale.
        Gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, target.Width, target.Height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
    }

    public override void Bind(Texture texture)
    {
        // Comes before the base call, which may build mipmaps from the resolved picture.
        Resolve(texture);
        base.Bind(texture);
    }

    protected override void Delete()
    {
        buffers.ForEach(Gl.DeleteRenderbuffer);
        // With one sample both names are equal; OpenGL ignores the second, already deleted.
        Gl.DeleteFramebuffers([resolved, drawn]);
        base.Delete();
    }

    void Attach(RenderTarget target, GLEnum attachment, GLEnum storage, int samples)
    {
        buffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, storage, (uint)target.Width, (uint)target.Height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffers[^1]);
    }

    void Resolve(Texture target)
    {
        if (isResolved)
            return;
        // A blit obeys the scissor, so an active clip would leave part of the texture stale.
        using var _ = new Detour(Gl);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
        AverageSamples(target);
        isResolved = true;
    }

    /// <summary>A target may be made or resolved in the midst of drawing into another, which then goes on as it was.</summary>
    readonly ref struct Detour
    {
        readonly GL gl;
        readonly uint framebuffer;
        readonly bool wasClipping;

        public Detour(GL gl)
        {
            (this.gl, framebuffer, wasClipping) = (gl, (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding), gl.IsEnabled(GLEnum.ScissorTest));
            gl.Disable(GLEnum.ScissorTest);
        }

        public void Dispose()
        {
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
            // Turned on again only if it was on, so the pipeline's remembered scissor still holds.
            if (wasClipping)
                gl.Enable(GLEnum.ScissorTest);
        }
    }
}
