namespace Korva.Client.UI.Widgets;

/// <summary>Two buttons that glide the scroll bar of this object by a fixed share.</summary>
public sealed class ScrollViewBtn : Component
{
    /// <summary>Shares of the bar's range: in a second, and for a click.</summary>
    public float moveSpeed = 0.2f, movePre = 0.3f;

    public Button? rightBtn, leftBtn;

    ScrollBar sbar = null!;

    /// <summary>A step is under way, to <see cref="targeValue"/>; while it is, the bar's moves are not followed.</summary>
    bool needTween;

    float targeValue;

    protected override void OnStart()
    {
        sbar = Object.Need<ScrollBar>();
        // A click before the bar first moves steps from where it stands: from 0 a right click could take it backwards.
        targeValue = sbar.Value;
        sbar.Changed.Add(value =>
        {
            if (!needTween)
                targeValue = value;
        });
        rightBtn?.Clicked.Add(() => Step(movePre));
        leftBtn?.Clicked.Add(() => Step(-movePre));
    }

    protected override void OnUpdate()
    {
        if (!needTween)
            return;

        // A speed that is not positive would never arrive, and the buttons would wait for it for good.
        float step = Time.Delta * moveSpeed;
        sbar.Value = step > 0 ? Scalar.StepTowards(sbar.Value, targeValue, step) : targeValue;
        needTween = sbar.Value != targeValue;
    }

    /// <summary>Nothing at the end that the step points to.</summary>
    void Step(float share)
    {
        if (!needTween && !float.IsNaN(share) && (share > 0 ? targeValue < 1 : targeValue > 0))
            (targeValue, needTween) = (Scalar.Clamp01(targeValue + share), true);
    }
}
