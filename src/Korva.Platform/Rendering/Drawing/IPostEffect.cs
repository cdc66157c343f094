namespace Korva.Platform.Rendering;

/// <summary>A component on a camera's object that reworks the picture after the camera has drawn, while it is enabled.</summary>
public interface IPostEffect
{
    /// <param name="source">A copy of the picture, lent for this call.</param>
    /// <param name="destination">Holds the picture still; <see cref="Graphics.Copy"/> draws another over it.</param>
    void Apply(RenderTarget source, RenderTarget destination);
}
