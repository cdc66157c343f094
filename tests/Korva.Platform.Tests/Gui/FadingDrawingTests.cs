using Korva.Platform.Gui;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Gui;

/// <summary>What fades, read back from the screen.</summary>
public sealed class FadingDrawingTests : UiWorld
{
    static readonly Color Backdrop = new(0, 0, 1), Ink = Color.White, Edge = Color.Black;

    /// <summary>An outlined or shadowed text half faded over a blue backdrop is its own colour and its edge's, each half
    /// seen through, and nothing darker: the copies behind the text do not show through it, nor stack on each other.</summary>
    [Theory]
    [InlineData("MeshOutline", """{ "color": "black", "width": 4 }""")]
    [InlineData("MeshShadow", """{ "color": "black", "offset": [6, -6] }""")]
    [InlineData("MeshOutline", """{ "color": "black", "width": 4 }""", true)]
    public void AFadedTextWithItsEdgeLosesOnlyItsOpacity(string effect, string settings, bool fadesByColour = false)
    {
        this.OpenWindow(400, 200);
        Load($$"""
            { "name": "Backdrop", "UiRect": "fill", "Picture": { "color": "blue" } },
            { "name": "Text", "UiRect": { "size": [380, 180] }, "UiGroup": {},
              "Label": { "text": "IIII", "size": 150, "bold": true, "wraps": false }, "{{effect}}": {{settings}} }
            """);
        if (fadesByColour)
            Find<Label>("Text").Alpha = 0.5f;
        else
            Find<UiGroup>("Text").Alpha = 0.5f;

        var seen = Pixels(Shoot());
        AssertNear(Mix(Ink, 0.5f), seen.MaxBy(pixel => pixel.R), "the text's brightest");
        // Where one copy's soft rim lies under another's solid part both show: a little more than half, but far from the
        // nine copies of an outline stacked.
        AssertNear(Mix(Edge, 0.5f), seen.MinBy(pixel => pixel.B), "its edge's darkest", tolerance: 0.15f);
        var text = seen.Where(pixel => pixel.R >= 0.45f).ToList();
        Assert.True(text.Count > 1000, $"The text covers only {text.Count} pixels.");
        AssertNear(Mix(Ink, 0.5f), text.MinBy(pixel => pixel.B), "the text where its edge lies behind it");
    }

    static Color Mix(Color color, float alpha) => Color.FromVector(System.Numerics.Vector4.Lerp(Backdrop.ToVector(), color.ToVector(), alpha));

    static void AssertNear(Color expected, Color actual, string what, float tolerance = 0.06f)
    {
        var error = System.Numerics.Vector4.Abs(expected.ToVector() - actual.ToVector());
        Assert.True(MathF.Max(MathF.Max(error.X, error.Y), error.Z) <= tolerance, $"{what} is {actual}, not {expected}.");
    }

    static List<Color> Pixels(Texture picture) =>
        [.. Enumerable.Range(0, picture.Height).SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, y)))];

    Texture Shoot()
    {
        Step();
        return Screenshots.Take();
    }
}
