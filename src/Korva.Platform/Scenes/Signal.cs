namespace Korva.Platform.Scenes;

/// <summary>An event without a value, which templates can listen to.</summary>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>A handler that fails ends its own call only; <see cref="HandlerFailures"/> says who hears of it.</summary>
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener.Call(null);
        foreach (var handler in Handlers)
            HandlerFailures.Guard(handler, static handler => handler());
    }
}
