/*
 * Keeps an on/off state, flips it on a click or submit, and fades the mark's alpha towards it.
 * Flip applies the limits on the user, then sets IsOn, which switches off the rest of the group
 * and raises Changed. Code that sets IsOn directly bypasses those limits.
 */
namespace Korva.Platform.Gui;

/// <summary>A check box, a radio button or a tab: on or off, with a mark that shows while it is on.</summary>
public class Toggle : Control
{
    public Graphic? Mark;
    public Signal<bool> Changed = new();

    [Saved] bool isOn;
    [Saved] ToggleGroup? group;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (!Store(ref isOn, value))
                return;
            if (!IsRunning)
                FadeMark(1);
            // The others go off before Changed is raised here, so its listeners find the group
            // settled. Their setters get false and do not come back to this branch.
            if (value)
                Group?.SwitchOff(except: this);
            Changed.Raise(value);
        }
    }

    public ToggleGroup? Group
    {
        get => group.IfAlive();
        set
        {
            group?.Members.Remove(this);
            group = value;
            group?.Members.Add(this);
            if (isOn)
                group?.SwitchOff(except: this);
        }
    }

    public override void OnClick(UiPointer pointer) => Flip();

    public override void OnSubmit(UiEvent data)
    {
        if (IsReachable)
            Flip();
    }

    protected override void OnCreate()
    {
        // The group is saved with the toggle but its member list is not marked so; the check
        // avoids a second entry.
        if (Group is { } set && !set.Members.Contains(this))
            set.Members.Add(this);
        FadeMark(1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FadeMark(1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FadeMark(1);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        FadeMark(Time.UnscaledDelta / FadeSeconds);
    }

    protected override void OnDestroy() => group?.Members.Remove(this);

    void Flip()
    {
        if (CanInteract && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    /// <summary>
    /// The step is a share of the whole fade, so 1 finishes it at once.
    /// </summary>
    void FadeMark(float step) => Mark?.Tint = Mark.Tint with { A = Scalar.StepTowards(Mark.Tint.A, isOn ? 1 : 0, step) };
}
