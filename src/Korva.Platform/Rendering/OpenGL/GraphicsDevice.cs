using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>The world's OpenGL context. Cameras draw into a target that stands for the screen, and the window shows that.</summary>
public sealed class GraphicsDevice : IDisposable
{
    const int TessellatingVersion = 4, TessellatingShaders = 50, CoreShaders = 40;

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly Pipeline pipeline;
    RenderTarget? screen, scene;

    internal GraphicsDevice(Func<string, nint> findFunction, Quality? quality)
    {
        Gl = GL.GetApi(findFunction);
        Gl.PixelStore(GLEnum.UnpackAlignment, 1);
        Name = Gl.GetStringS(GLEnum.Renderer);
        ShaderLevel = Gl.GetInteger(GLEnum.MajorVersion) >= TessellatingVersion ? TessellatingShaders : CoreShaders;
        Quality = quality ?? (SoftwareRasterisers.Any(Name.Contains) ? Quality.Software : Quality.Hardware);
        if (!Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            Quality = Quality with { Anisotropy = 1 };

        Painter = new(this, pipeline = new(this));
        World.On(FramePhase.Drawing, DrawFrame);
    }

    public string Name { get; }

    /// <summary>The class of shaders that the device can run, as a shader model times ten: 50 for OpenGL 4, 40 for OpenGL 3.</summary>
    public int ShaderLevel { get; }
    public Quality Quality { get; }

    /// <summary>The draws issued since the last frame began to be drawn.</summary>
    public int DrawCount { get; internal set; }

    /// <summary>How many meshes, textures and shaders the device holds.</summary>
    public int MirrorCount { get; internal set; }

    internal GL Gl { get; }
    internal Painter Painter { get; }
    internal bool IsDisposed { get; private set; }
    internal ConcurrentQueue<Mirror> Abandoned { get; } = [];

    internal RenderTarget ScreenTarget => Fitted(ref screen, Quality.ScreenSamples);

    /// <summary>Where solid scenes are drawn with more samples than the screen has; null when they are not.</summary>
    internal RenderTarget? SceneTarget => ScreenPixels.X * ScreenPixels.Y <= Quality.SceneSamplesUpTo ? Fitted(ref scene, samples: 4) : null;

    static Vector2 ScreenPixels => Vector2.Clamp(Vector2.Round(Screen.Size * Screen.PixelScale), Vector2.One, new(Texture.LargestSide));

    // The context takes its objects with it.
    void IDisposable.Dispose() => IsDisposed = true;

    internal MeshMirror MirrorOf(Mesh mesh) => Existing<MeshMirror>(mesh) ?? Keep(mesh, new MeshMirror(this));

    internal ShaderMirror MirrorOf(Shader shader) => Existing<ShaderMirror>(shader) ?? Keep(shader, new ShaderMirror(this, shader));

    internal TargetMirror MirrorOf(RenderTarget target) => Existing<TargetMirror>(target) ?? Keep(target, new TargetMirror(this, target));

    internal TextureMirror MirrorOf(Texture texture) =>
        texture is RenderTarget target ? MirrorOf(target) : Existing<TextureMirror>(texture) ?? Keep(texture, new TextureMirror(this, texture));

    /// <summary>Puts the screen in a box of the window's pixels, with black round it.</summary>
    internal void Present(Rect box, Vector2 windowSize)
    {
        if (box.Size != windowSize)
        {
            pipeline.Reset();
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
            Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0, 0, 1]);
        }
        Blit(ScreenTarget, null, box);
    }

    /// <summary>Stretches a target over a box of another, or of the window.</summary>
    internal void Blit(RenderTarget source, RenderTarget? destination, Rect box)
    {
        pipeline.Reset();
        if (destination is null)
            Gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        else
            MirrorOf(destination).BindForDrawing(destination);
        MirrorOf(source).BindForReading(source);
        Gl.BlitFramebuffer(0, 0, source.Width, source.Height, (int)box.X, (int)box.Y, (int)box.Right, (int)box.Top,
            (uint)GLEnum.ColorBufferBit, box.Size == source.Size ? GLEnum.Nearest : GLEnum.Linear);
    }

    /// <summary>Averages a target's samples straight into another of its size and format.</summary>
    internal void Resolve(RenderTarget source, RenderTarget destination)
    {
        pipeline.Reset();
        MirrorOf(destination).BindForDrawing(destination);
        MirrorOf(source).AverageSamples(source);
    }

    internal Texture? ReadScreen(Rect area)
    {
        var logical = Graphics.Borrow(Screen.Width, Screen.Height);
        Blit(screen ?? ScreenTarget, logical, new(Vector2.Zero, logical.Size));
        var picture = Read(logical, area);
        Graphics.Return(logical);
        return picture;
    }

    internal Texture? Read(RenderTarget target, Rect area)
    {
        area = area.Intersect(new(Vector2.Zero, target.Size));
        if (area is not { Width: >= 1, Height: >= 1 })
            return null;

        var picture = new Texture((int)area.Width, (int)area.Height);
        pipeline.Reset();
        MirrorOf(target).BindForReading(target);
        Gl.ReadPixels((int)area.X, (int)area.Y, (uint)picture.Width, (uint)picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels);
        DivideByAlpha(picture.Pixels);
        return picture;
    }

    static RenderTarget Fitted(ref RenderTarget? target, int samples)
    {
        if (target?.Size == ScreenPixels)
            return target;
        target?.DestroyNow();
        return target = new((int)ScreenPixels.X, (int)ScreenPixels.Y) { Samples = samples, IsOpaque = true };
    }

    static void DivideByAlpha(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            for (int channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min((pixels[channel] * 255 + alpha / 2) / alpha, 255);
        }
    }

    static T Keep<T>(GraphicsAsset asset, T mirror) where T : Mirror => (T)(asset.Mirror = mirror);

    // An asset may outlive its world, and be drawn again in the next.
    T? Existing<T>(GraphicsAsset asset) where T : Mirror => asset.Mirror?.Device == this ? (T)asset.Mirror : null;

    void DrawFrame()
    {
        while (Abandoned.TryDequeue(out var mirror))
            mirror.Dispose();
        DrawCount = 0;
        Painter.PaintFrame();
    }
}
