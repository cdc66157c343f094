namespace Korva.Platform.Scenes;

/// <summary>An event with a value, which templates can listen to.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    /// <inheritdoc cref="Signal.Raise"/>
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
            listener.Call(value);
        foreach (var handler in Handlers)
            HandlerFailures.Guard(value, handler);
    }
}
