namespace Korva.Client.UI.Widgets;

/// <summary>An item of a <see cref="UIMultiScroller"/>. Its name and its <see cref="UICallback"/> count from 1.</summary>
public sealed class UIMultiScrollIndex : LineScrollerItem
{
    protected override void OnPlaced()
    {
        Object.SetActive(Index < Scroller!.DataCount);
        Name = $"item{Index + 1}";
        Get<UICallback>()?.DropCallback?.Call(RealIndex + 1, Index + 1);
    }
}
