namespace Korva.Client.UI.Widgets;

/// <summary>Tells a click from a long press. A press reports one or the other, once.</summary>
public sealed class UIButtonEx : UiComponent
{
    public Action? clickEvent, longClickEvent;

    /// <summary>The scaled seconds from which a press is long.</summary>
    public float pressTimerTrigger = 1;

    /// <summary>Whether a long press is reported while it lasts, rather than at its end.</summary>
    public bool autoTrigger = true;

    bool isClicked, isLongClick, isReported;
    float holdTime;

    public void ResetButton() => (isClicked, holdTime, isLongClick, isReported) = (false, 0, false, false);

    public override void OnPress(UiPointer pointer)
    {
        ResetButton();
        isClicked = true;
    }

    // The click, if there is one, comes after this.
    public override void OnRelease(UiPointer pointer)
    {
        isClicked = false;
        isLongClick &= pointer.Delta == Vector2.Zero;
    }

    public override void OnClick(UiPointer pointer)
    {
        var report = isReported ? null : isLongClick ? longClickEvent ?? clickEvent : clickEvent;
        ResetButton();
        report?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isClicked || (holdTime += Time.Delta) < pressTimerTrigger)
            return;
        isLongClick = true;
        if (!autoTrigger || longClickEvent is null)
            return;
        (isClicked, isReported) = (false, true);
        longClickEvent();
    }

    protected override void OnDisable() => ResetButton();
}
