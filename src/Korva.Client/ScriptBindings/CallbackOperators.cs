/*
 * Callbacks are immutable, so each operator returns its result and a script must assign it back;
 * removing the only entry gives null.
 */
namespace Korva.Client.ScriptBindings;

/// <summary>Lets scripts write <c>callback + f</c> and <c>callback - f</c>, with a function or another callback.</summary>
[Scripted(Of = typeof(Delegate), Hidden = true)]
static class CallbackOperators
{
    [Scripted("__add")]
    public static Delegate? Add(Delegate callback, LuaFunction func) =>
        Add(callback, DelegateFactory.CreateDelegate(callback.GetType(), func));

    /// <summary>
    /// Both callbacks must be of the same type, or Combine throws.
    /// </summary>
    [Scripted("__add")]
    public static Delegate? Add(Delegate callback, Delegate other) => Delegate.Combine(callback, other);

    /// <summary>
    /// Matches by function alone, whatever self the entry passes, whereas removing by callback
    /// compares the self too.
    /// </summary>
    [Scripted("__sub")]
    public static Delegate? Remove(Delegate callback, LuaFunction func) => DelegateFactory.RemoveDelegate(callback, func);

    [Scripted("__sub")]
    public static Delegate? Remove(Delegate callback, Delegate other) => DelegateFactory.RemoveDelegate(callback, other);
}
