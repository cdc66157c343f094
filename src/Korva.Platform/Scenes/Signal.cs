using System.Runtime.ExceptionServices;

namespace Korva.Platform.Scenes;

/// <summary>An event without a value, which templates can listen to.</summary>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>Raises as the user's input does: a handler that fails is logged, and the others still run.</summary>
    public void Raise()
    {
        foreach (var listener in Listeners)
            listener.Call(null);
        foreach (var handler in Handlers)
            Log.Guard(handler);
    }

    /// <summary>Raises on behalf of a caller, which hears the first failure once every handler has run; later ones are logged.</summary>
    public void RaiseForCaller()
    {
        foreach (var listener in Listeners)
            listener.Call(null);
        ExceptionDispatchInfo? first = null;
        foreach (var handler in Handlers)
        {
            try
            {
                handler();
            }
            catch (Exception failure) when (first is null)
            {
                first = ExceptionDispatchInfo.Capture(failure);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
        first?.Throw();
    }
}
