namespace Korva.Client.UI.Widgets;

/// <summary>Steps a scroll bar by one entry. The template wires its buttons to the two clicks.</summary>
public sealed class HandbookClub : Component
{
    public ScrollBar scrollbar = null!;

    /// <summary>The entries in all, and those in view at once.</summary>
    public int maxCount, showCount;

    float offX => 1f / Math.Max(maxCount - showCount, 1);

    public void LeftClick() => scrollbar.Value -= offX;

    public void RightClick() => scrollbar.Value += offX;
}
