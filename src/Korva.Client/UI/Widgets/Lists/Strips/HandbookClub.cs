namespace Korva.Client.UI.Widgets;

/// <summary>Steps a scroll bar by one entry. The template wires its buttons to the two clicks.</summary>
public sealed class HandbookClub : Component
{
    public ScrollBar scrollbar = null!;

    /// <summary>The entries in all, and those in view at once.</summary>
    public int maxCount, showCount;

    /// <summary>One entry's step of the bar.</summary>
    float offX;

    public void LeftClick() => scrollbar.Value = MathF.Max(scrollbar.Value - offX, 0);

    public void RightClick() => scrollbar.Value = MathF.Min(scrollbar.Value + offX, 1);

    protected override void OnStart() => offX = 1f / (maxCount - showCount);
}
