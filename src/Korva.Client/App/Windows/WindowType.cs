namespace Korva.Client.App;

/// <summary>What the scripts take a window for. The view treats them all alike.</summary>
[Scripted]
public enum WindowType
{
    Window,
    PopupWindow,
    Item,
    Prefab,
}
