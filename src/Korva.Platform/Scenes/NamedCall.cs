using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Korva.Platform.Scenes;

/// <summary>Calls a method that content names: a template's listener, a clip's event, a message from outside.</summary>
static class NamedCall
{
    public const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Methods = [];

    /// <summary>The methods and property setters of that name that take at most one argument, those that take one first.</summary>
    public static MethodInfo[] Find(Type type, string name) => Methods.GetOrAdd((type, name), static key =>
    [
        .. key.Item1.GetMethods(AnyInstance)
            .Where(method => (method.Name == key.Item2 || method.Name == $"set_{key.Item2}") && method.GetParameters().Length <= 1)
            .OrderByDescending(method => method.GetParameters().Length),
    ]);

    /// <summary>False when no such method takes the argument. An exception in the method is logged.</summary>
    public static bool TryInvoke(object target, string name, object? argument)
    {
        var methods = Find(target.GetType(), name);
        if (argument is null && Array.Find(methods, static method => method.GetParameters() is []) is { } plain)
            return Invoke(plain, target, []);

        foreach (var method in methods)
        {
            if (method.GetParameters() is not [var parameter])
                return Invoke(method, target, []);
            if (TryFit(argument, parameter.ParameterType, out object? fitted))
                return Invoke(method, target, [fitted]);
        }
        return false;
    }

    static bool TryFit(object? argument, Type type, out object? fitted)
    {
        fitted = argument;
        if (argument is null || type.IsInstanceOfType(argument))
            return argument is not null || !type.IsValueType;
        if (argument is not (int or float or double) || (type != typeof(int) && type != typeof(float) && type != typeof(double)))
            return false;
        fitted = Convert.ChangeType(argument, type, CultureInfo.InvariantCulture);
        return true;
    }

    static bool Invoke(MethodInfo method, object target, object?[] arguments)
    {
        Log.Guard(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return true;
    }
}
