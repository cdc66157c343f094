namespace Korva.Platform.Scenes;

/// <summary>An event without a value, which templates can listen to.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener.Call(null);
        foreach (var handler in Handlers)
            Log.Guard(handler);
    }
}
