using Korva.Dev.Packing;

namespace Korva.Client.Tests.UI;

/// <summary>The game with the widget gallery laid over it, open at one page. Lua reads the status line as <c>Gallery.Said</c>.</summary>
public class GalleryGame : ScriptedGame
{
    public GalleryGame(string page, bool draws = false) : base(new GameSetup { Files = ContentSet.ReadFolder(Folder), Draws = draws })
    {
        Run($"Gallery.Show('{page}')");
        Step(2);
    }

    public static string Folder => Repository.Beside("Gallery");
}
