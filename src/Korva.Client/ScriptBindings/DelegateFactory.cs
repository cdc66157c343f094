using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Korva.Client.ScriptBindings;

/// <summary>Turns script functions into typed callbacks. Equal requests share one callback for as long as it lives.</summary>
public sealed class DelegateFactory
{
    /// <summary>
    /// Makes a callback of one type: from no function, the type's shared no-op; else one over a new bridge that calls the
    /// function, with the self table (or nil) first when <paramref name="flag"/> is set.
    /// </summary>
    public delegate Delegate DelegateCreate(LuaFunction? func, LuaTable? self, bool flag);

    static readonly ConcurrentDictionary<Type, DelegateCreate> dict = [];
    static readonly ConcurrentDictionary<Type, Delegate> noOps = [];
    static readonly ConditionalWeakTable<LuaFunction, List<WeakReference<Delegate>>> made = [];

    /// <summary>The one instance. The creators are static, so none is bound to it.</summary>
    static readonly DelegateFactory factory = new();

    DelegateFactory()
    {
    }

    /// <summary>Registers every callback type that the scripting interface uses.</summary>
    public static void Register() => ScriptInterface.RegisterCallbacks();

    /// <inheritdoc cref="Register"/>
    public static void Init() => Register();

    /// <summary>Registers the creator of a callback type; a type registered again keeps the creator it has.</summary>
    public static void Add(Type type, DelegateCreate create) => dict.TryAdd(type, create);

    /// <summary>The shared callback of a type that does nothing, made on first need.</summary>
    public static Delegate NoOp(Type type, Func<Delegate> make) => noOps.GetOrAdd(type, static (_, make) => make(), make);

    /// <summary>A callback that calls the function, or the type's shared no-op for none.</summary>
    public static Delegate CreateDelegate(Type t, LuaFunction? func) => Create(t, new(func));

    public static Delegate CreateDelegate(Type t, LuaFunction? func, LuaTable? self) => Create(t, new(func, self, true));

    /// <summary>The combined callback without its first entry that calls the function.</summary>
    public static Delegate? RemoveDelegate(Delegate obj, LuaFunction func) =>
        WithoutFirst(obj, entry => (entry.Target as CallbackBridge)?.Target.Func == func);

    /// <summary>
    /// The combined callback without its first entry that calls what <paramref name="dg"/> calls: the same function with
    /// the same self, whatever bridge carries them. A callback of the host's own is removed as the host removes one.
    /// </summary>
    public static Delegate? RemoveDelegate(Delegate obj, Delegate dg) => dg.Target is CallbackBridge bridge
        ? WithoutFirst(obj, entry => entry.Target is CallbackBridge other && other.Target == bridge.Target)
        : Delegate.Remove(obj, dg);

    // A removed function's handle is not released here: another callback may share its bridge, and the handle goes when
    // the last of them does.
    static Delegate? WithoutFirst(Delegate obj, Predicate<Delegate> matches)
    {
        var entries = obj.GetInvocationList().ToList();
        int found = entries.FindIndex(matches);
        if (found < 0) return obj;
        entries.RemoveAt(found);
        return Delegate.Combine([.. entries]);
    }

    /// <summary>Reads an argument that is a script function, or a callback object of exactly this type.</summary>
    public static T Read<T>(LuaStack stack, int index) where T : Delegate =>
        stack.TypeAt(index) == LuaType.Function ? (T)CreateDelegate(typeof(T), stack.Function(index)) : stack.Object<T>(index);

    /// <summary>The scripts' constructor of a callback type: (function) or (function, self).</summary>
    public static int Construct<T>(LuaStack stack) where T : Delegate
    {
        var func = stack.TypeAt(1) == LuaType.Nil ? null : stack.Function(1);
        return stack.Return(stack.Count == 1
            ? CreateDelegate(typeof(T), func)
            : CreateDelegate(typeof(T), func, stack.IsNil(2) ? null : stack.Table(2)));
    }

    static Delegate Create(Type type, CallbackTarget target)
    {
        if (!dict.TryGetValue(type, out var creator)) throw new LuaException($"Delegate {TypeNames.Of(type)} not register");
        if (target.Func is null) return creator(null, null, false);

        var callbacks = made.GetOrCreateValue(target.Func);
        callbacks.RemoveAll(static weak => !weak.TryGetTarget(out _));
        foreach (var weak in callbacks)
        {
            if (weak.TryGetTarget(out var live) && live.GetType() == type && ((CallbackBridge)live.Target!).Target == target)
                return live;
        }

        var callback = creator(target.Func, target.Self, target.PassesSelf);
        callbacks.Add(new(callback));
        return callback;
    }
}
