namespace Korva.Client.UI.Widgets;

/// <summary>On an effect or a sub-canvas: keeps it a fixed number of orders above its window.</summary>
public class UISortingOrder : View
{
    public int orderPlus = 1;

    /// <summary>Give the object a canvas of its own.</summary>
    public bool createCanvas;

    UISortingRoot? sortingRoot;

    public override void OnMessage(IMessage message) => refreshOrder();

    public void refreshOrder()
    {
        sortingRoot = sortingRoot.IfAlive() ?? Object.GetAbove<UISortingRoot>();
        if (sortingRoot is null) return;

        int order = sortingRoot.sortingOrder + orderPlus;
        foreach (var renderer in Object.GetAllBelow<Renderer>(includeInactive: true)) renderer.SortingOrder = order;
        if (createCanvas) UISortingRoot.OwnCanvas(Object).SortingOrder = order;
    }

    protected override void OnStart()
    {
        RegisterMessages(NotiConst.RESORTING_UIEFFECT);
        refreshOrder();
    }

    protected override void OnEnable() => refreshOrder();
}
