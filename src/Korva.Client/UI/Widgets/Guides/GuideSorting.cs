namespace Korva.Client.UI.Widgets;

/// <summary>Lifts the control that a guide points at above everything else.</summary>
public sealed class GuideSorting : Component
{
    const int DefaultOrder = 2110;

    Canvas? canvas;

    public void SetSort(int sort) => (canvas = UISortingRoot.OwnCanvas(Object)).SortingOrder = sort;

    /// <summary>Puts the control back into its window's order.</summary>
    public void Delete() => Get<Canvas>()?.Destroy();

    protected override void OnStart()
    {
        if (canvas is null) SetSort(DefaultOrder);
    }

    protected override void OnUpdate() => canvas.IfAlive()?.HasOwnOrder = true;
}
