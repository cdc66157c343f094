using Korva.Platform.Desktop;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;

namespace Korva.Tests;

/// <summary>Lets any test world draw, and looks at what it drew.</summary>
static class Screenshots
{
    public static void OpenWindow(this TestWorld world, int width = 540, int height = 960, Quality? quality = null)
    {
        try
        {
            Window.Open(new("Korva test") { Size = (width, height), IsHidden = true, Quality = quality });
        }
        catch
        {
            // Or every later test would find this world still running.
            world.World.Dispose();
            throw;
        }
    }

    /// <summary>The last frame drawn.</summary>
    public static Texture Take(string? name = null) => name is null ? Graphics.ReadScreen()! : Graphics.ReadScreen()!.Save(name);

    /// <summary>Writes artifacts/screenshots/NAME.png.</summary>
    public static Texture Save(this Texture picture, string name)
    {
        AtomicFile.Write(Path.Combine(Repository.Root, "artifacts", "screenshots", name + ".png"), picture.EncodePng());
        return picture;
    }

    /// <summary>Asserts the colour of a pixel, counted from the bottom left.</summary>
    public static void AssertPixel(this Texture picture, int x, int y, Color expected, float tolerance = 0.02f)
    {
        var actual = picture.GetPixel(x, y);
        var error = System.Numerics.Vector4.Abs(actual.ToVector() - expected.ToVector());
        Assert.True(new[] { error.X, error.Y, error.Z, error.W }.Max() <= tolerance, $"Pixel ({x}, {y}) is {actual}, not {expected}.");
    }
}
