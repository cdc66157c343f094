/*
 * Opens each gallery page in turn, waits for it to settle and takes a screenshot, giving Cameras 4
 * seconds and the others 0.7.
 */
namespace Korva.Client.Tests.UI;

public sealed class GalleryTests() : GalleryGame("Controls", draws: true)
{
    /// <summary>Leaves artifacts/screenshots/gallery-PAGE.png to look at.</summary>
    [Fact]
    public void EveryPageOpensDrawsAndClosesWithoutAnError() => Run("""
        for _, page in ipairs(Gallery.Pages) do
            Gallery.Show(page)
            waitSeconds(page == "Cameras" and 4 or 0.7)
            screenshot("gallery-" .. page)
        end
        """);
}
