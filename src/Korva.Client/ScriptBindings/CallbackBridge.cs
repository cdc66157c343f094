namespace Korva.Client.ScriptBindings;

/// <summary>
/// The object behind a callback that was made from a script function. Each callback type has a generated subclass with two
/// operations of the type's shape: <c>Call</c>, and <c>CallWithSelf</c>, which passes the self table (or nil) first.
/// </summary>
public abstract class CallbackBridge(CallbackTarget target)
{
    public CallbackTarget Target => target;

    protected void Invoke(ReadOnlySpan<object?> arguments) => Invoke(static (_, _) => 0, arguments);

    protected T? Invoke<T>(LuaReader<T> readResult, ReadOnlySpan<object?> arguments) =>
        target.Func is null ? default : target.Func.Evaluate(readResult, arguments);

    protected void InvokeWithSelf(ReadOnlySpan<object?> arguments) => InvokeWithSelf(static (_, _) => 0, arguments);

    protected T? InvokeWithSelf<T>(LuaReader<T> readResult, ReadOnlySpan<object?> arguments) =>
        target.Func is null ? default : target.Func.Evaluate(readResult, [target.Self, .. arguments]);
}
