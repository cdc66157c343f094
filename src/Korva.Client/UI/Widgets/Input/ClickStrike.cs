namespace Korva.Client.UI.Widgets;

/// <summary>Passes its clicks on to a second object, as a tutorial's overlay does to the button under it.</summary>
public sealed class ClickStrike : UiComponent
{
    public SceneObject? strikeTarget;
    public Action<SceneObject, UiPointer>? clickEvent;

    bool isPassing;

    /// <summary>Whether an object is the target or lies below it, within its window.</summary>
    public bool CheckTouchVaild(SceneObject? touched) =>
        touched is { Name: not "UIAttach" } && (touched == strikeTarget || CheckTouchVaild(touched.Parent));

    public override void OnClick(UiPointer pointer)
    {
        // A click that is passed round in a circle ends where it began.
        if (isPassing)
            return;
        isPassing = true;
        UiEvents.Send(strikeTarget.IfAlive(), UiEventKind.Click, pointer);
        isPassing = false;
        clickEvent?.Invoke(Object, pointer);
    }
}
