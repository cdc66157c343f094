namespace Korva.Platform.Scenes;

/// <summary>An event with two kinds of handler, kept apart: the template's listeners, then those added at run time.</summary>
[Saved]
public abstract class SignalBase<THandler> where THandler : Delegate
{
    public Listener[] Listeners = [];

    /// <summary>Replaced, never changed, so that a handler may add and remove handlers.</summary>
    private protected THandler[] Handlers { get; private set; } = [];

    public void Add(THandler handler) => Handlers = [.. Handlers, handler];

    public void Remove(THandler handler) => Handlers = Array.FindAll(Handlers, other => !other.Equals(handler));

    /// <summary>Removes the handlers added at run time; the template's listeners stay.</summary>
    public void Clear() => Handlers = [];
}
