namespace Korva.Client.UI.Widgets;

/// <summary>Tells a click from a long press. A press reports one or the other, once.</summary>
public sealed class UIButtonEx : UiComponent
{
    public Action? clickEvent, longClickEvent;

    /// <summary>The scaled seconds from which a press is long.</summary>
    public float pressTimerTrigger = 1;

    /// <summary>Whether a long press is reported while it lasts, rather than at its end.</summary>
    public bool autoTrigger = true;

    bool isLongClick;
    float holdTime;
    bool isClicked;

    /// <summary>This press was reported as long while it lasted, so the click that ends it reports nothing more.</summary>
    bool isReported;

    /// <summary>Clears the press, and what it reported.</summary>
    public void ResetButton()
    {
        ClearPress();
        isReported = false;
    }

    void ClearPress() => (isClicked, holdTime, isLongClick) = (false, 0, false);

    // A press starts cleared. After a release at rest off the button, which no click follows, what it had held is dropped
    // here, so that it does not count towards this one.
    public override void OnPress(UiPointer pointer)
    {
        ResetButton();
        isClicked = true;
    }

    // The click, if there is one, comes after this. A release that moved clears the press, so that it reports a click. One at
    // rest keeps what the press reached for that click, but the hold stops: a finger lifted off the button, which no click
    // follows, would otherwise go on holding it and be reported as a long press with no finger down.
    public override void OnRelease(UiPointer pointer)
    {
        if (pointer.Delta != Vector2.Zero)
            ClearPress();
        isClicked = false;
    }

    public override void OnClick(UiPointer pointer)
    {
        if (isLongClick && longClickEvent is not null)
        {
            if (!autoTrigger)
                longClickEvent();
        }
        else if (!isReported)
            clickEvent?.Invoke();
        ResetButton();
    }

    protected override void OnUpdate()
    {
        if (!isClicked || (holdTime += Time.Delta) < pressTimerTrigger)
            return;
        isLongClick = true;
        if (!autoTrigger || longClickEvent is null)
            return;
        ClearPress();
        isReported = true;
        longClickEvent();
    }

    // A button put away in the middle of a press would otherwise come back still held, and soon report a long press.
    protected override void OnDisable() => ResetButton();
}
