namespace Korva.Platform.Rendering;

/// <summary>Something that cameras draw, from <see cref="Scenery.Add(IDrawSource)"/> until <see cref="Scenery.Remove(IDrawSource)"/>.</summary>
public interface IDrawSource
{
    /// <summary>Adds whatever the camera should show of this. Asking whether it <see cref="Camera.Sees(int)"/> the layer is up to the source.</summary>
    void Submit(Camera camera, DrawList draws);
}
