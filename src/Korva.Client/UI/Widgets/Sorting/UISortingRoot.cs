namespace Korva.Client.UI.Widgets;

/// <summary>On a window: holds the sorting order from which its effects count theirs.</summary>
public sealed class UISortingRoot : Component
{
    /// <summary>Leave this window's order alone.</summary>
    public bool Ignore;

    public int sortingOrder;

    /// <summary>The window's canvas, made on first use.</summary>
    Canvas? cvsSelf;

    public void SetOrder(int order)
    {
        if (Ignore) return;
        sortingOrder = order;
        initCanvas().SortingOrder = order;
    }

    public Canvas initCanvas()
    {
        cvsSelf = cvsSelf.IfAlive() ?? OwnCanvas(Object);
        cvsSelf.HasOwnOrder = true;
        return cvsSelf;
    }

    /// <summary>The object's canvas, added when missing, with an order of its own and open to the pointer.</summary>
    internal static Canvas OwnCanvas(SceneObject owner)
    {
        var canvas = owner.GetOrAdd<Canvas>();
        canvas.HasOwnOrder = true;
        return canvas;
    }
}
