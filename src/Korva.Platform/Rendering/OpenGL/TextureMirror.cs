/*
 * Holds a texture's storage on the device and brings it up to date when it is bound. The
 * constructor only reserves the storage; Bind sets the sampling if it differs, uploads the rows
 * named by ChangedRows and rebuilds the mipmaps. SetSampling and Upload act on the bound texture,
 * so they must follow the binding in Bind. TargetMirror builds on this for textures that are drawn
 * into.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>A texture's storage.</summary>
unsafe class TextureMirror : Mirror
{
    /// <summary>
    /// Null at first, so the first Bind always sets the filters and wrapping.
    /// </summary>
    Sampling? sampling;

    public TextureMirror(GraphicsDevice device, Texture texture) : base(device)
    {
        Handle = Gl.GenTexture();
        Gl.BindTexture(GLEnum.Texture2D, Handle);
        Gl.TexImage2D(GLEnum.Texture2D, 0, (int)StorageOf(texture), (uint)texture.Width, (uint)texture.Height, 0, ChannelsOf(texture),
            GLEnum.UnsignedByte, null);
        // Alpha textures keep their one channel in red. The swizzle makes shaders read it as white
        // with that alpha: (1, 1, 1, red).
        if (texture.Format == TextureFormat.Alpha)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]);
        texture.Apply();
    }

    protected uint Handle { get; }

    /// <summary>Binds the texture to the active unit, up to date.</summary>
    public virtual void Bind(Texture texture)
    {
        Gl.BindTexture(GLEnum.Texture2D, Handle);
        if (sampling != texture.Sampling)
            SetSampling((sampling = texture.Sampling).Value);
        // An end of zero, as in the default, means that nothing has changed.
        if (texture.ChangedRows is not (var first, > 0 and var end))
            return;

        texture.ChangedRows = default;
        // A render target's picture is made on the device, so it has no rows to send, but its
        // mipmaps still need rebuilding. For others the range is cut to the texture: rows -2 to 9
        // of 8 become 0 to 8.
        if (texture is not RenderTarget)
            Upload(texture, Math.Max(first, 0), Math.Min(end, texture.Height));
        if ((texture.Sampling & Sampling.Mipmaps) != 0)
            Gl.GenerateMipmap(GLEnum.Texture2D);
    }

    /// <summary>
    /// TargetMirror uses this for its multisampled colour too, so that both formats match when
    /// resolved.
    /// </summary>
    protected static GLEnum StorageOf(Texture texture) =>
        texture is RenderTarget { IsOpaque: true } ? GLEnum.Rgb8 : texture.Format == TextureFormat.Alpha ? GLEnum.R8 : GLEnum.Rgba8;

    protected override void Delete() => Gl.DeleteTexture(Handle);

    static GLEnum ChannelsOf(Texture texture) => texture.Format == TextureFormat.Alpha ? GLEnum.Red : GLEnum.Rgba;

    void Upload(Texture texture, int firstRow, int endRow)
    {
        if (firstRow < endRow)
        {
            // Whole rows are sent, so the data starts at firstRow * RowBytes.
            Gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)(endRow - firstRow), ChannelsOf(texture),
                GLEnum.UnsignedByte, texture.Pixels[(firstRow * texture.RowBytes)..]);
        }
    }

    void SetSampling(Sampling wanted)
    {
        bool isNearest = (wanted & Sampling.Nearest) != 0, hasMipmaps = (wanted & Sampling.Mipmaps) != 0;
        var near = isNearest ? GLEnum.Nearest : GLEnum.Linear;
        // A mipmap filter is chosen only when mipmaps are wanted, since a texture without its
        // smaller levels can't be sampled through one.
        var far = !hasMipmaps ? near : Device.Quality.BlendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var wrap = (wanted & Sampling.Repeat) != 0 ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)near);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)far);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        // Set back to 1 without mipmaps, in case the sampling changed from one that had them.
        if (Device.Quality.Anisotropy > 1)
            Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, hasMipmaps ? Device.Quality.Anisotropy : 1);
    }
}
