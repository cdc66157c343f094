namespace Korva.Client.UI.Widgets;

/// <summary>Two buttons that glide the scroll bar of this object by a fixed share.</summary>
public sealed class ScrollViewBtn : Component
{
    /// <summary>Shares of the bar's range: in a second, and for a click.</summary>
    public float moveSpeed = 0.2f, movePre = 0.3f;

    public Button? rightBtn, leftBtn;

    ScrollBar sbar = null!;
    bool needTween;
    float targeValue;

    protected override void OnStart()
    {
        sbar = Object.Need<ScrollBar>();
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

    void Step(float share)
    {
        if (!needTween && !float.IsNaN(share))
            (targeValue, needTween) = (Scalar.Clamp01(sbar.Value + share), true);
    }
}
