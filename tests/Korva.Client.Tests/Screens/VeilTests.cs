using Korva.Platform.Rendering;
using static Korva.Client.Tests.Screens.ScreensGame;

namespace Korva.Client.Tests.Screens;

/// <summary>The veil behind a window over the match, read back from the screen.</summary>
public sealed class VeilTests
{
    /// <summary>In each channel: the brightest that anything seen through the veil can be.</summary>
    const float Dimmed = 0.33f;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 600)]
    [InlineData(720, 1080)]
    public void ThePauseVeilCoversTheWholeWindowDownToItsBottomRow(int width, int height)
    {
        using var game = new ScreensGame(new() { Draws = true, Size = (width, height) });
        game.StartMatch();
        game.Click("Controls/Pause");
        game.WaitToSee("PauseWindow");
        game.StepSeconds(1);

        var picture = Korva.Tests.Screenshots.Take();
        // The rows at the window's edges, counted from the bottom, where the canvas root stops short of the window.
        var unveiled = new[] { 0, 1, height - 1 }.SelectMany(y => Enumerable.Range(0, width).Select(x => (x, y, Seen: picture.GetPixel(x, y))))
            .Where(pixel => MathF.Max(pixel.Seen.R, MathF.Max(pixel.Seen.G, pixel.Seen.B)) > Dimmed).ToList();
        Assert.True(unveiled is [], $"{unveiled.Count} pixels are not veiled, the first at {unveiled.FirstOrDefault()}.");
    }
}
