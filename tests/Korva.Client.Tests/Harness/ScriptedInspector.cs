using System.Reflection;

namespace Korva.Client.Tests;

/// <summary>What a sweep of the scripts' functions looks for in the scenes: kinds of widget, and numbers gone wrong.</summary>
[Scripted("Inspect")]
static class ScriptedInspector
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> numberFields = [], allFields = [];
    static readonly Dictionary<string, string> unusableCalls = [];
    static readonly Lazy<(string Name, Type Host)[]> scriptedTypes = new(() => [.. ScriptedTypes()]);

    /// <summary>The kinds of the node's components, in order: nodes that make the same widget have the same.</summary>
    [Scripted]
    public static string Kind(SceneObject node) => string.Join(' ', node.Components.ToArray().Select(part => part.GetType().Name));

    /// <summary>The members that the scripts see of the platform's types that this component is, one name to a line.</summary>
    [Scripted]
    public static string Members(Component component)
    {
        var seen = typeof(Korva.Client.ScriptBindings.EngineModule).GetNestedTypes(BindingFlags.NonPublic)
            .Select(speaker => speaker.GetCustomAttribute<ScriptedAttribute>())
            .Where(scripted => scripted?.Of?.IsInstanceOfType(component) is true)
            .SelectMany(scripted => scripted!.Members);
        return string.Join('\n', seen);
    }

    /// <summary>
    /// The fields of the components in the scenes that hold a NaN, or a vector or colour with a part that is not finite, one
    /// "path Type.field" to a line.
    /// </summary>
    [Scripted]
    public static string NotFinite()
    {
        var found = new List<string>();
        foreach (var component in Stage.FindAll<Component>())
        {
            foreach (var field in NumberFields(component.GetType()))
            {
                if (!IsFinite(field.GetValue(component)))
                    found.Add($"{component.Object.Path} {field.DeclaringType!.Name}.{field.Name.Replace("k__BackingField", "")}");
            }
        }
        return string.Join('\n', found);
    }

    /// <summary>Whether the member of the component that the scripts see holds numbers: one, a vector, a turn or a colour.</summary>
    [Scripted]
    public static bool HoldsNumbers(Component component, string member)
    {
        var type = component.GetType();
        return (type.GetProperty(member)?.PropertyType ?? type.GetField(member)?.FieldType) is { } held && IsNumber(held);
    }

    /// <summary>Every field of the components of the object, as text: what a call that changes nothing leaves as it was.</summary>
    [Scripted]
    public static string State(SceneObject node) => string.Join('\n', node.Components.ToArray().SelectMany(component =>
        AllFields(component.GetType()).Select(field => $"{field.DeclaringType!.Name}.{field.Name} {Shown(field.GetValue(component))}")));

    /// <summary>
    /// For each function of that name in the class that gives no result, and each of its number parameters, a list of
    /// arguments in Lua, one to a line, that gives that parameter a value to ignore (n, v or c: a NaN, a vector or a colour with
    /// a NaN) and the others plausible values, the object o where an object is taken.
    /// </summary>
    [Scripted]
    public static string UnusableCalls(string className, string function)
    {
        if (unusableCalls.TryGetValue($"{className}.{function}", out string? known))
            return known;
        var calls = new List<string>();
        var methods = scriptedTypes.Value.Where(type => type.Name == className).SelectMany(type => type.Host.GetMethods())
            .Where(method => method.Name == function && method.ReturnType == typeof(void));
        foreach (var parameters in methods.Select(method => method.GetParameters()))
        {
            for (int tested = 0; tested < parameters.Length; tested++)
            {
                if (Unusable(parameters[tested].ParameterType) is { } value && parameters[tested].GetCustomAttribute<ChecksNumbersAttribute>() is null)
                {
                    calls.Add(string.Join(", ",
                        parameters.Select((parameter, index) => index == tested ? value : Plausible(parameter.ParameterType))));
                }
            }
        }
        return unusableCalls[$"{className}.{function}"] = string.Join('\n', calls);
    }

    static IEnumerable<(string Name, Type Host)> ScriptedTypes() => AppDomain.CurrentDomain.GetAssemblies()
        .Where(assembly => assembly.GetName().Name?.StartsWith("Korva", StringComparison.Ordinal) == true)
        .SelectMany(assembly => assembly.GetTypes())
        .Select(type => (Type: type, Mark: type.GetCustomAttribute<ScriptedAttribute>()))
        .Where(marked => marked.Mark is not null)
        .Select(marked => (marked.Mark!.Name ?? marked.Type.Name, marked.Mark.Of ?? marked.Type));

    static string? Unusable(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var number when number == typeof(float) || number == typeof(double) => "n",
        var vector when vector == typeof(Vector2) || vector == typeof(Vector3) || vector == typeof(Vector4) || vector == typeof(Quaternion) => "v",
        var color when color == typeof(Color) => "c",
        // A table of four, the first of them spoilt: a diamond graph's, a square's corners.
        var list when ElementOf(list) is { } element && Unusable(element) is { } spoilt =>
            $"{{ {spoilt}, {Plausible(element)}, {Plausible(element)}, {Plausible(element)} }}",
        _ => null,
    };

    static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    // An array's numbers are shown, since a call may change them in place.
    static string? Shown(object? value) => value is Array array ? $"[{string.Join(", ", array.Cast<object?>())}]" : value?.ToString();

    static string Plausible(Type type) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var held when held == typeof(SceneObject) => "o",
        var held when held == typeof(string) => "'x'",
        var held when held == typeof(bool) => "false",
        var held when held.IsPrimitive => "1",
        var held when Unusable(held) == "v" => "{ x = 1, y = 1, z = 1, w = 1 }",
        var held when Unusable(held) == "c" => "{ r = 1, g = 1, b = 1, a = 1 }",
        _ => "nil",
    };

    static FieldInfo[] AllFields(Type type)
    {
        if (allFields.TryGetValue(type, out var known))
            return known;
        var found = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            found.AddRange(level.GetFields(Fields));
        return allFields[type] = [.. found];
    }

    static FieldInfo[] NumberFields(Type type)
    {
        if (numberFields.TryGetValue(type, out var known))
            return known;
        var found = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            found.AddRange(level.GetFields(Fields).Where(field => IsNumber(field.FieldType)));
        return numberFields[type] = [.. found];
    }

    static readonly Type[] numbers =
        [typeof(float), typeof(double), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Color), typeof(Rect)];

    static bool IsNumber(Type type) => numbers.Contains(type);

    static bool IsFinite(object? value) => value switch
    {
        // A single number may be infinite on purpose: a freeze without end, the time of a click that never came.
        float number => !float.IsNaN(number),
        double number => !double.IsNaN(number),
        Vector2 v => float.IsFinite(v.X) && float.IsFinite(v.Y),
        Vector3 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z),
        Vector4 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) && float.IsFinite(v.W),
        Quaternion q => IsFinite(new Vector4(q.X, q.Y, q.Z, q.W)),
        Color c => IsFinite(c.ToVector()),
        Rect r => IsFinite(new Vector4(r.X, r.Y, r.Width, r.Height)),
        _ => true,
    };
}
