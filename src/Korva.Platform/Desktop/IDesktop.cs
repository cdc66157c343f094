namespace Korva.Platform.Desktop;

/// <summary>What only a window can ask of the desktop. A headless world has no such service.</summary>
public interface IDesktop
{
    string ClipboardText { get; set; }

    bool OpenUrl(Uri url);

    /// <summary>Where on the screen text is being typed, or null when none is.</summary>
    void SetTypingArea(Rect? caret);
}
