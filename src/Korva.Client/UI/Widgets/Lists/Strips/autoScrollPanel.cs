using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>Two pages, each as wide as the UI, that slide from one to the other.</summary>
public sealed class autoScrollPanel : UiComponent
{
    const float SlideSeconds = 0.5f;

    /// <summary>Blocks the pointer during a slide.</summary>
    public SceneObject? bg;

    public gestureDelegate? onMoveToLeftEvent, onMoveToRightEvent;

    UiRect? uiRoot;
    float width;

    /// <summary>What the running slide does when it ends.</summary>
    Action? tweenCallBack;

    public delegate void gestureDelegate();

    public void SetPanelSize()
    {
        uiRoot = UiRect.Of(Stage.Find("UIRoot")!);
        width = uiRoot.Width;
        foreach (var page in Object.Children)
            UiRect.Of(page).Width = width;
    }

    public void MoveToRight() => SlideTo(-width);

    public void MoveToLeft() => SlideTo(0);

    /// <summary>For the template's controls. It only asks: the scripts answer with the move.</summary>
    public void ToLeft() => onMoveToLeftEvent?.Invoke();

    /// <inheritdoc cref="ToLeft"/>
    public void ToRight() => onMoveToRightEvent?.Invoke();

    void SlideTo(float x)
    {
        bg.IfAlive()?.SetActive(true);
        tweenCallBack = () => bg.IfAlive()?.SetActive(false);
        Rect.TweenAnchoredPosition(Rect.AnchoredPosition with { X = x }, SlideSeconds).OnComplete(tweenCallBack);
    }
}
