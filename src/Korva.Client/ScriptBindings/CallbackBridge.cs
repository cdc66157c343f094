namespace Korva.Client.ScriptBindings;

/// <summary>The object behind a callback that was made from a script function. Each callback type has a generated subclass.</summary>
public abstract class CallbackBridge(CallbackTarget target)
{
    public CallbackTarget Target => target;

    protected void Invoke(ReadOnlySpan<object?> arguments) => Invoke(static (_, _) => 0, arguments);

    protected T? Invoke<T>(LuaReader<T> readResult, ReadOnlySpan<object?> arguments) => target switch
    {
        { Func: null } => default,
        { PassesSelf: true } => target.Func.Evaluate(readResult, [target.Self, .. arguments]),
        _ => target.Func.Evaluate(readResult, arguments),
    };
}
