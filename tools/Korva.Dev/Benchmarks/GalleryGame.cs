/*
 * Packs the game's content together with the gallery's files into a temporary folder, starts the
 * client from that package in a new world and asks Lua to show one page. The constructor returns
 * once the page has been requested; the caller then steps the world and disposes this object,
 * which ends the world and deletes the folder.
 */
using Korva.Client.App;
using Korva.Dev.Packing;
using Korva.Platform.Desktop;
using Korva.Platform.Frames;
using Korva.Platform.Lua;

namespace Korva.Dev.Benchmarks;

/// <summary>The game in a window, on its content with the widget gallery laid over it, showing one of the gallery's pages.</summary>
sealed class GalleryGame : IDisposable
{
    const string Gallery = "tests/Korva.Client.Tests/UI/Gallery";
    const int MostStartFrames = 300;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korva-bench-");
    World? world;

    public GalleryGame(string page)
    {
        try
        {
            Start(page);
        }
        catch
        {
            // A caller gets no object to dispose when a constructor throws, so the world and the
            // folder must be released here.
            Dispose();
            throw;
        }
    }

    public LuaState Lua => AppFacade.Instance.LuaMgr!.LuaState!;

    public void Dispose()
    {
        world?.Dispose();
        folder.Delete(recursive: true);
    }

    void Start(string page)
    {
        var settings = new Settings { Package = $"{folder}/package", Data = $"{folder}/data" };
        var content = Packer.Gather().With(ContentSet.ReadFolder(Path.Combine(Checkout.Root, Gallery)));
        Packer.Write(Packer.Package(content, settings), settings.Package);
        world = new World();

        Window.Open(new("Korva benchmark") { Size = (540, 960) });
        GameClient.Start(settings);
        // Gallery.Show is called after the main script has run; the frame limit keeps a stalled
        // start from looping forever.
        while (AppFacade.Instance.LuaMgr is not { HasRunMain: true } && Time.Frame < MostStartFrames)
            world.Step(Spectator.FrameTime);
        Lua.DoString($"Gallery.Show('{page}')");
    }
}
