namespace Korva.Client.UI.Widgets;

/// <summary>A scroll bar that shows, in tenths, the value of the unseen bar "Touchbar" below it, which the player drags.</summary>
public sealed class BreakpointBar : Component
{
    const float Step = 0.1f;

    /// <summary>Forbids the value 0.</summary>
    public bool ignore;

    float lastValue;

    public Action<float>? onBreakJump { get; set; }

    ScrollBar thisBar => Object.Child("Touchbar")!.Get<ScrollBar>()!;
    ScrollBar breakBar => Get<ScrollBar>()!;
    float Snapped => MathF.Round(thisBar.Value * 10) / 10;

    public void setValue(float v)
    {
        thisBar.Value = v;
        lastValue = breakBar.Value = Snapped;
    }

    protected override void OnCreate() => thisBar.Changed.Add(_ => onValueChange());

    void onValueChange()
    {
        if (ignore && Snapped == 0)
            thisBar.Value = Step;
        breakBar.Value = Snapped;
        if (breakBar.Value == lastValue)
            return;
        lastValue = breakBar.Value;
        onBreakJump?.Invoke(lastValue);
    }
}
