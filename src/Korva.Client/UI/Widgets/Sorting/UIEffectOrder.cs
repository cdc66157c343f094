namespace Korva.Client.UI.Widgets;

/// <summary>Draws an effect just above its window.</summary>
public sealed class UIEffectOrder : UISortingOrder
{
    protected override void OnCreate() => orderPlus = 1;
}
