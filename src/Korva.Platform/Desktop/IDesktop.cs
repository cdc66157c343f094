namespace Korva.Platform.Desktop;

/// <summary>What only a window can ask of the desktop. A headless world has no such service.</summary>
public interface IDesktop
{
    string ClipboardText { get; set; }

    bool OpenUrl(Uri url);
}
