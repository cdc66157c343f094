using Korva.Client.UI.Widgets;
using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>Grows a pop-up from almost nothing when it first shows. Until then its "Panel", which closes it, takes no clicks.</summary>
public sealed class TwirlForPop : Component
{
    const float Seconds = 0.1f, Tiny = 0.01f;

    bool first = true, bDoAnim;

    protected override void OnEnable()
    {
        if (first)
            (first, bDoAnim, Transform.LocalScale) = (false, true, new(Tiny, Tiny, 1));
    }

    protected override void OnStart() => EnablePanel(false);

    protected override void OnUpdate()
    {
        if (!bDoAnim || Get<UiGroup>() is { Alpha: 0 })
            return;
        bDoAnim = false;
        Transform.TweenScale(Vector3.One, Seconds).OnComplete(() => EnablePanel(true));
    }

    void EnablePanel(bool enabled)
    {
        var panel = Object.Child("Panel") ?? Object.Parent?.Child("Panel");
        panel?.Get<Button>()?.Enabled = enabled;
        panel?.Get<EventTriggerListener>()?.Enabled = enabled;
    }
}
