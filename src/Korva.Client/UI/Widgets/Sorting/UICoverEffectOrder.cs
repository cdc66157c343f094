namespace Korva.Client.UI.Widgets;

/// <summary>Draws a part of a window above that window's effects.</summary>
public sealed class UICoverEffectOrder : UISortingOrder
{
    protected override void OnCreate() => (orderPlus, createCanvas) = (2, true);
}
