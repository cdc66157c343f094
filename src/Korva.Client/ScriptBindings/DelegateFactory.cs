using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Korva.Client.ScriptBindings;

/// <summary>Turns script functions into typed callbacks. Equal requests share one callback for as long as it lives.</summary>
public static class DelegateFactory
{
    sealed record Creator(Func<CallbackTarget, Delegate> Create, Delegate NoOp);

    static readonly ConcurrentDictionary<Type, Creator> dict = [];
    static readonly ConditionalWeakTable<LuaFunction, List<WeakReference<Delegate>>> made = [];

    /// <summary>Registers every callback type that the scripting interface uses.</summary>
    public static void Register() => ScriptInterface.RegisterCallbacks();

    public static void Add<T>(Func<CallbackTarget, T> create) where T : Delegate =>
        dict.TryAdd(typeof(T), new(create, create(default)));

    /// <summary>A callback that calls the function, or the type's shared no-op for none.</summary>
    public static Delegate CreateDelegate(Type t, LuaFunction? func) => Create(t, new(func));

    public static Delegate CreateDelegate(Type t, LuaFunction? func, LuaTable? self) => Create(t, new(func, self, true));

    /// <summary>The combined callback without its first entry that calls the function.</summary>
    public static Delegate? RemoveDelegate(Delegate obj, LuaFunction func)
    {
        var entries = obj.GetInvocationList().ToList();
        int found = entries.FindIndex(entry => (entry.Target as CallbackBridge)?.Target.Func == func);
        if (found < 0) return obj;
        entries.RemoveAt(found);
        return Delegate.Combine([.. entries]);
    }

    public static Delegate? RemoveDelegate(Delegate obj, Delegate dg) => Delegate.Remove(obj, dg);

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
        if (target.Func is null) return creator.NoOp;

        var callbacks = made.GetOrCreateValue(target.Func);
        callbacks.RemoveAll(static weak => !weak.TryGetTarget(out _));
        foreach (var weak in callbacks)
        {
            if (weak.TryGetTarget(out var live) && live.GetType() == type && ((CallbackBridge)live.Target!).Target == target)
                return live;
        }

        var callback = creator.Create(target);
        callbacks.Add(new(callback));
        return callback;
    }
}
