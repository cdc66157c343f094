namespace Korva.Client.UI.Widgets;

/// <summary>Lifts the control that a guide points at above everything else.</summary>
public sealed class GuideSorting : Component
{
    const int DefaultOrder = 2110;

    /// <summary>The control's own canvas, which also takes the pointer for it.</summary>
    Canvas? c;

    public void SetSort(int sort) => (c = UISortingRoot.OwnCanvas(Object)).SortingOrder = sort;

    /// <summary>Puts the control back into its window's order.</summary>
    public void Delete() => Get<Canvas>()?.Destroy();

    // The UI gives a script's order as soon as it adds this, before the start: the default must not replace it.
    protected override void OnStart()
    {
        if (c is null) SetSort(DefaultOrder);
    }

    protected override void OnUpdate() => c.IfAlive()?.HasOwnOrder = true;
}
