namespace Korva.Client.UI.Widgets;

/// <summary>Reports each click that quickly follows another. It takes over the click of the object's relay.</summary>
public sealed class DoubleClick : Component
{
    /// <summary>Real seconds.</summary>
    public double interval = 0.2;

    public VoidDelegate? onClickEvent;

    // The real times of the click before and of this one. The first click of all follows none, however early it comes.
    double t1 = double.NegativeInfinity, t2;

    public delegate void VoidDelegate();

    protected override void OnStart() => EventTriggerListener.Get(Object).onClick = (_, _) =>
    {
        t2 = Time.Real;
        if (t2 - t1 < interval)
            onClickEvent?.Invoke();
        t1 = t2;
    };
}
