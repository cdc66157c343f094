namespace Korva.Client.UI.Widgets;

/// <summary>A scroll bar that shows, in tenths, the value of the unseen bar "Touchbar" below it, which the player drags.</summary>
public sealed class BreakpointBar : Component
{
    const float Step = 0.1f;

    public delegate void bpBarDelegate(float value);

    ScrollBar? thisBar, breakBar;

    public bpBarDelegate? onBreakJump;

    /// <summary>Forbids the value 0.</summary>
    public bool ignore;

    float lastValue;

    /// <summary>To tenths, halves going to the even neighbour.</summary>
    float Snapped => MathF.Round(thisBar!.Value * 10, MidpointRounding.ToEven) / 10;

    public void setValue(float v)
    {
        if (thisBar is null || breakBar is null)
            return;
        thisBar.Value = v;
        lastValue = breakBar.Value = Snapped;
    }

    public void onValueChange()
    {
        if (thisBar is null || breakBar is null)
            return;
        if (ignore && Snapped == 0)
            thisBar.Value = Step;
        breakBar.Value = Snapped;
        if (breakBar.Value == lastValue)
            return;
        lastValue = breakBar.Value;
        breakJump();
    }

    public void breakJump() => onBreakJump?.Invoke(lastValue);

    protected override void OnCreate()
    {
        (thisBar, breakBar) = (Object.Child("Touchbar")?.Get<ScrollBar>(), Get<ScrollBar>());
        thisBar?.Changed.Add(_ => onValueChange());
    }
}
