/*
 * Checks the platform's links to the desktop: stored preferences, opening links and the clipboard.
 * The preference tests put a damaged file or a FIFO where the settings belong, open it within a
 * TestWorld, and then read both the settings and the disk. Saving is tied to the world, happening
 * as it steps and when it is disposed, so one of the two has to come before the file is looked at.
 */
using Korva.Platform.Desktop;

namespace Korva.Platform.Tests.Desktop;

public class DesktopTests
{
    [Fact]
    public void PreferencesLastFromRunToRunAndADamagedFileIsSetAside()
    {
        using var folder = new TempFolder();
        string path = folder.Write("preferences.json", "{ broken"), id;
        using (var first = new TestWorld())
        {
            Preferences.Open(path);
            id = Device.Id;
            first.Step();
            Assert.Contains(id, File.ReadAllText(path));
            // No step follows, so only disposing the world at the end of this block can write the
            // volume that the second run reads.
            Preferences.Set("volume", 0.25f);
        }

        // A run that was stopped while it saved left its draft; another program's draft is not ours to sweep.
        folder.Write($"preferences.json.{int.MaxValue}.tmp", "{");
        folder.Write($"notes.txt.{int.MaxValue}.tmp", "mine");
        using var second = new TestWorld();
        Preferences.Open(path);
        Assert.Equal((id, 0.25f, 7), (Device.Id, Preferences.GetFloat("volume"), Preferences.GetInt("absent", 7)));
        Assert.Equal("{ broken", File.ReadAllText(path + ".damaged"));
        // The three are the new preferences, the damaged copy and the notes draft; the
        // preferences' own draft is gone.
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsLeftAlone()
    {
        using var folder = new TempFolder();
        string path = folder.Write("preferences.json", "{ broken");
        // Writing a file below this name makes it a folder, so the broken preferences cannot be
        // moved there.
        folder.Write("preferences.json.damaged/taken", "");
        using var world = new TestWorld();
        Preferences.Open(path);
        Preferences.Set("volume", 0.25f);
        world.Step();
        Assert.Equal((0.25f, "{ broken"), (Preferences.GetFloat("volume"), File.ReadAllText(path)));
        Assert.Contains("cannot be set aside", Assert.Single(world.Lines, line => line.Text.Contains("damaged")).Text);
    }

    [Fact]
    public void APreferencesFileThatIsAFifoIsSetAsideUnread()
    {
        using var folder = new TempFolder();
        string path = folder["preferences.json"];
        using var fifo = new FifoWriter(path);
        using var world = new TestWorld();
        Preferences.Open(path);
        Preferences.Set("volume", 0.25f);
        world.Step();
        Assert.False(fifo.WasRead, "the preferences were read from the FIFO");
        Assert.Contains("0.25", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("https://example.com/a b?c=$(d)", "https://example.com/a%20b?c=$(d)")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyLinksAreOpened(string url, string? opened)
    {
        using var world = new TestWorld();
        // No desktop is provided yet, so even a proper link gives false.
        Assert.False(Browser.Open(url));
        var desktop = (Recorder)World.Provide<IDesktop>(new Recorder());
        Assert.Equal((opened is not null, opened), (Browser.Open(url), desktop.Opened));
    }

    [Fact]
    public void TheWindowsClipboardHoldsAnyText()
    {
        using var world = new DrawingWorld(100, 100);
        Clipboard.Text = "进球 goal";
        Assert.Equal("进球 goal", World.FindService<IDesktop>()!.ClipboardText);
    }

    sealed class Recorder : IDesktop
    {
        public string? Opened { get; private set; }
        public string ClipboardText { get; set; } = "";

        /// <summary>
        /// The assignment yields the address it stores, so the result is true and the link is kept
        /// for comparison.
        /// </summary>
        public bool OpenUrl(Uri url) => (Opened = url.AbsoluteUri) != "";

        public void SetTypingArea(Rect? caret) => throw new InvalidOperationException();
    }
}
