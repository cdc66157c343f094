namespace Korva.Platform.Input;

/// <summary>Whatever shows the input method's candidates: the window, which gives itself as this service when it opens.</summary>
public interface ITypingArea
{
    /// <summary>Where on the screen text is being typed, or null when none is.</summary>
    void SetTypingArea(Rect? caret);
}
