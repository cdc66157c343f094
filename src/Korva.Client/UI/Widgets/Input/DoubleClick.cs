namespace Korva.Client.UI.Widgets;

/// <summary>Reports each click that quickly follows another. It takes over the click of the object's relay.</summary>
public sealed class DoubleClick : Component
{
    /// <summary>Real seconds.</summary>
    public double interval = 0.2;

    public Action? onClickEvent;

    double t1 = double.NegativeInfinity;

    protected override void OnStart() => EventTriggerListener.Get(Object).onClick = (_, _) =>
    {
        bool isQuick = Time.Real - t1 < interval;
        t1 = Time.Real;
        if (isQuick)
            onClickEvent?.Invoke();
    };
}
