namespace Korva.Platform.Desktop;

/// <summary>The desktop's clipboard; without a window, one that the game has to itself.</summary>
public sealed class Clipboard
{
    string text = "";

    public static string Text
    {
        get => World.FindService<IDesktop>()?.ClipboardText ?? World.Service<Clipboard>().text;
        set
        {
            World.Service<Clipboard>().text = value;
            World.FindService<IDesktop>()?.ClipboardText = value;
        }
    }
}
