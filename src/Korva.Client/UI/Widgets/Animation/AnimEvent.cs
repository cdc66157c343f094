using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>What the events of a window's clips call, by name, to reach the template's listeners and the scripts.</summary>
public sealed class AnimEvent : Component
{
    public delegate void OnHideHandler();

    public OnHideHandler? onHide, nodeAction, nodeAction2;
    public Signal nodeFunc = new();

    /// <summary>Hiding switches the parent off, not this object.</summary>
    public bool hasParent = true;

    Animator? animator;

    protected override void OnStart() => animator = Get<Animator>();

    public void HideThis()
    {
        Hide();
        onHide?.Invoke();
    }

    public void JustHide()
    {
        Hide();
        nodeFunc.Raise();
    }

    public void NodeAction()
    {
        nodeFunc.Raise();
        nodeAction?.Invoke();
    }

    public void NodeAction2() => nodeAction2?.Invoke();

    public void AnimEndEvent()
    {
        nodeFunc.Raise();
        animator.IfAlive()?.Enabled = false;
        onHide?.Invoke();
    }

    public void AnimNodeFunc() => nodeFunc.Raise();

    /// <remarks>An object at the top has no parent to hide, and then nothing is hidden.</remarks>
    void Hide() => (hasParent ? Object.Parent : Object)?.SetActive(false);
}
