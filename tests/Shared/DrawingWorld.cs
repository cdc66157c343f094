using Korva.Platform.Rendering;

namespace Korva.Tests;

/// <summary>A test world that really draws, in a hidden window. It needs a display: ./test gives it one, as does xvfb-run.</summary>
public class DrawingWorld : TestWorld
{
    public DrawingWorld(int width = 540, int height = 960, Quality? quality = null) =>
        Screenshots.OpenWindow(this, width, height, quality);

    /// <summary>Steps one frame and returns what it drew. With a name, also leaves artifacts/screenshots/NAME.png to look at.</summary>
    public Texture Screenshot(string? name = null)
    {
        Step();
        return Screenshots.Take(name);
    }
}
