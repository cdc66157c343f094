using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Something that the user works with the pointer or the keys, and that shows its state on a graphic.</summary>
public abstract partial class Control : UiComponent
{
    private protected const float FadeSeconds = 0.1f;

    const float DisabledAlpha = 0.4f;

    public bool IsInteractable = true;
    public Feedback Feedback;

    /// <summary>Shows the state; when not set, the graphic on the control's own object.</summary>
    [Saved]
    public Graphic? Target { get => field.IfAlive() ?? Object?.Get<Graphic>(); set; }

    public Color HoveredTint = new(1.18f, 1.18f, 1.18f), PressedTint = new(0.8f, 0.8f, 0.8f), DisabledTint = new(0.7f, 0.7f, 0.7f);
    public Sprite? HoveredSprite, PressedSprite, DisabledSprite;

    bool isPressed, hasKeyFocus;

    /// <summary>Running and interactable, and in no group that is not.</summary>
    public bool CanInteract
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<UiGroup>() is { IsRunning: true, IsInteractable: false })
                    return false;
            }
            return IsInteractable && IsRunning;
        }
    }

    /// <summary>What is below a tinted control fades while that is disabled.</summary>
    internal float AlphaBelow => Feedback == Feedback.Tint && !CanInteract ? DisabledAlpha : 1;

    /// <summary>Whether the pressed look lasts while the pointer strays from the control.</summary>
    private protected virtual bool HoldsPress => false;

    (Color Tint, Sprite? Sprite) Look => !CanInteract ? (DisabledTint, DisabledSprite)
        : isPressed && (HoldsPress || UiEvents.IsUnderPointer(Object)) ? (PressedTint, PressedSprite)
        : hasKeyFocus || UiEvents.IsUnderPointer(Object) ? (HoveredTint, HoveredSprite)
        : (Color.White, null);

    public override void OnPress(UiPointer pointer) => (isPressed, hasKeyFocus) = (true, false);

    public override void OnRelease(UiPointer pointer) => isPressed = false;

    public override void OnSelect(UiEvent data) => hasKeyFocus = data is not UiPointer;

    public override void OnDeselect(UiEvent data) => hasKeyFocus = false;

    protected override void OnEnable() => Show(Look, float.MaxValue);

    protected override void OnDisable()
    {
        isPressed = hasKeyFocus = false;
        Show((Color.White, null), float.MaxValue);
    }

    protected override void OnLateUpdate() => Show(Look, Time.UnscaledDelta / FadeSeconds);

    void Show((Color Tint, Sprite? Sprite) look, float step)
    {
        if (Feedback == Feedback.SpriteSwap && Target is Picture picture)
            picture.SwappedSprite = look.Sprite;
        if (Feedback != Feedback.Tint || Target is not { } target || target.Tint == look.Tint)
            return;

        // Each step covers a share of what is left, and the last small one is taken whole.
        bool isClose = Vector4.Distance(target.Tint.ToVector(), look.Tint.ToVector()) < 0.02f;
        target.Tint = isClose || step * 2 >= 1 ? look.Tint : Color.Mix(target.Tint, look.Tint, step * 2);
    }
}
