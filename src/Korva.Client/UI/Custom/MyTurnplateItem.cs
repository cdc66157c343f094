namespace Korva.Client.UI.Custom;

/// <summary>
/// A carousel item that lights up in the centre, and tells its <see cref="UICallback"/> its type at every layout there.
/// </summary>
public sealed class MyTurnplateItem : TurnItem
{
    static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    Graphic? rawImage;
    UICallback? uiCB;

    /// <summary>Without a grey overlay, the item's own picture is dimmed.</summary>
    public SceneObject? light, gray;

    public Button? controlBtn;

    /// <summary>An item that is not available is lit everywhere but in the centre.</summary>
    public bool isActive = true;

    protected override void OnAwake() => (rawImage, uiCB) = (Get<Graphic>(), Get<UICallback>());

    protected override void OnCenter()
    {
        // One added by the scripts after the item woke counts too.
        (uiCB = uiCB.IfAlive() ?? Get<UICallback>())?.DropCallback?.Call(type);
        Show(Color.White, isLit: isActive);
    }

    protected override void NotCenter() => Show(Dimmed, isLit: !isActive);

    void Show(Color color, bool isLit)
    {
        if (!gray.IsAlive())
            rawImage.IfAlive()?.Color = color;
        light.IfAlive()?.SetActive(isLit);
        gray.IfAlive()?.SetActive(!isLit);
        controlBtn.IfAlive()?.Enabled = isLit;
    }
}
