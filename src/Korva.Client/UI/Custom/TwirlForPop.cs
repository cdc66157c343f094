using Korva.Client.UI.Widgets;
using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>Grows a pop-up from almost nothing when it first shows. Until then its "Panel", which closes it, takes no clicks.</summary>
public sealed class TwirlForPop : Component, IPopUpOpening
{
    const float Seconds = 0.1f, Tiny = 0.01f;

    /// <summary>The growth is due; the pop-up has yet to be enabled.</summary>
    bool bDoAnim, first = true;

    /// <summary>Of the "Panel" that closes the pop-up, its child or else its sibling; taken when the pop-up starts.</summary>
    Button? panelBtn;

    /// <inheritdoc cref="panelBtn"/>
    EventTriggerListener? eventTriggerListener;

    protected override void OnEnable()
    {
        if (first)
            (first, bDoAnim, Transform.LocalScale) = (false, true, new(Tiny, Tiny, 1));
    }

    protected override void OnStart()
    {
        var panel = Object.Child("Panel") ?? Object.Parent?.Child("Panel");
        (panelBtn, eventTriggerListener) = (panel?.Get<Button>(), panel?.Get<EventTriggerListener>());
        EnablePanel(false);
    }

    protected override void OnUpdate()
    {
        if (!bDoAnim || Get<UiGroup>() is { Alpha: 0 })
            return;
        bDoAnim = false;
        Transform.TweenScale(Vector3.One, Seconds).OnComplete(() => EnablePanel(true));
    }

    void EnablePanel(bool enabled)
    {
        panelBtn.IfAlive()?.Enabled = enabled;
        eventTriggerListener.IfAlive()?.Enabled = enabled;
    }
}
