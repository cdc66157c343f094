namespace Korva.Platform.Rendering;

/// <summary>A component on a camera's object that is called after the camera has drawn, while it is enabled. It may add <see cref="Lines"/>.</summary>
public interface IAfterDrawing
{
    void OnDrawn();
}
