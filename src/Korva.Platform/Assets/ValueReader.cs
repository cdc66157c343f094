/*
 * Converts parsed JSON into objects of a wanted .NET type. Fill sets the saved members of an
 * existing object, while Read picks a converter by the kind of JSON and returns a new value. The
 * two call each other for nested values and lengthen the place text on the way down, so a fault
 * names the exact spot. A converter returns null when the JSON does not suit the type, and Read
 * turns that into a fault.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Korva.Platform.Assets;

/// <summary>Turns JSON into the values of saved members. Paths to objects start from <paramref name="holder"/>.</summary>
sealed class ValueReader(AssetFile file, SceneObject? holder = null)
{
    public object Fill(object target, JsonElement json, string where)
    {
        // Shorthand: a bare value goes to the type's main member, so the place gains no step. A
        // type without a main member accepts only an object.
        if (json.ValueKind != JsonValueKind.Object)
        {
            var main = Array.Find(SavedMember.Of(target.GetType()), member => member.IsMain);
            Set(target, main ?? throw file.Fault(where, "expected an object"), json, where);
            return target;
        }

        foreach (var entry in json.EnumerateObject())
        {
            string place = Place.Join(where, ".", entry.Name);
            // An unknown name is a fault, not skipped, so a misspelled field can't go unnoticed.
            // Entries are set in file order; of two with the same name, the later one is set last.
            var member = SavedMember.Find(target.GetType(), entry.Name) ?? throw file.Fault(place, $"{target.GetType().Name} has no such field");
            Set(target, member, entry.Value, place);
        }
        return target;
    }

    public object? Read(JsonElement json, Type type, string where)
    {
        // The clone stays readable after the parsed document is disposed. This precedes the null
        // test, so a JSON null is kept as an element too.
        if (type == typeof(JsonElement))
            return json.Clone();
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        // Null suits nullable value types and references: for int? it gives null, while for int it
        // falls through the switch below and ends as a fault.
        if (json.ValueKind == JsonValueKind.Null && (bare != type || !type.IsValueType))
            return null;

        object? value = json.ValueKind switch
        {
            JsonValueKind.String => FromText(json.GetString()!, bare, where),
            JsonValueKind.Number => FromNumber(json.GetDouble(), bare),
            JsonValueKind.True or JsonValueKind.False => bare.IsAssignableFrom(typeof(bool)) ? json.GetBoolean() : null,
            JsonValueKind.Array => FromArray(json, bare, where),
            JsonValueKind.Object => FromObject(json, bare, where),
            _ => null,
        };
        // Permitted nulls have already returned, so null here can only mean a mismatch.
        return value ?? throw file.Fault(where, $"expected {Describe(bare)}");
    }

    void Set(object target, SavedMember member, JsonElement json, string where)
    {
        // Read belongs inside the try as well: constructors that it calls by reflection wrap their
        // exceptions just as a setter does. The inner message is the one that says what was wrong.
        try
        {
            member.Set(target, Read(json, member.Type, where));
        }
        catch (TargetInvocationException error)
        {
            throw file.Fault(where, error.InnerException!.Message);
        }
    }

    object? FromText(string text, Type type, string where)
    {
        if (type.IsAssignableFrom(typeof(string)))
            return text;
        if (type == typeof(Color) && ColorNames.TryFind(text, out var color))
            return color;
        // Case is ignored. An unknown name gives null, and the fault then lists the allowed names.
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out object? member) ? member : null;
        // This must come before the Destructible test: asset classes are Destructible too, and
        // would otherwise be sought in the tree.
        if (type.IsAssignableTo(typeof(Asset)))
            return file.Load(text, type, where);
        if (type.IsAssignableTo(typeof(Destructible)))
            return FindInTree(text, type) ?? throw file.Fault(where, $"there is no {type.Name} at \"{text}\"");

        try
        {
            // Other types are read by their own static Parse, and one without it gives null.
            // DoNotWrapExceptions lets a FormatException arrive bare, or the filter below would
            // not match it.
            return type.GetMethod("Parse", [typeof(string)])?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw file.Fault(where, error.Message);
        }
    }

    /// <summary>
    /// One number fills a whole vector: 2 read as a Vector3 gives (2, 2, 2).
    /// </summary>
    static object? FromNumber(double number, Type type)
    {
        if (type == typeof(Vector2))
            return new Vector2((float)number);
        if (type == typeof(Vector3))
            return new Vector3((float)number);
        if (type == typeof(Vector4))
            return new Vector4((float)number);
        if (type == typeof(float))
            return (float)number;
        if (type.IsAssignableFrom(typeof(double)))
            return number;
        if (type.IsValueType && type.GetConstructor([typeof(float)]) is { } ofOneNumber)
            return ofOneNumber.Invoke([(float)number]);
        // What remains needs a whole number within the range of int, even for long: 2.5 is
        // refused. The test also keeps the casts below from overflowing.
        if (!double.IsInteger(number) || number is < int.MinValue or > int.MaxValue)
            return null;
        return type.IsEnum ? Enum.ToObject(type, (int)number) : type == typeof(int) ? (int)number : type == typeof(long) ? (object)(long)number : null;
    }

    object? FromArray(JsonElement json, Type type, string where)
    {
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(json, type, where);
        if (type == typeof(Curve))
            return new Curve((CurveKey[])ReadList(json, typeof(CurveKey[]), where));
        // Three numbers are Euler angles; four go on to Construct as the quaternion's own parts.
        if (type == typeof(Quaternion) && json.GetArrayLength() == 3)
            return Quaternion.FromEuler((Vector3)Read(json, typeof(Vector3), where)!);
        // A saved member called Listeners marks a signal, whose array holds its listeners. Without
        // one, only a value type can be built from an array.
        if (SavedMember.Find(type, nameof(Signal.Listeners)) is not { } listeners)
            return type.IsValueType ? Construct(json, type, where) : null;

        object signal = Activator.CreateInstance(type)!;
        listeners.Set(signal, ReadListeners(json, where));
        return signal;
    }

    object? FromObject(JsonElement json, Type type, string where)
    {
        // Fill needs members to set, so the entries go into a WrappedCurve first and the curve is
        // built from that.
        if (type == typeof(Curve))
            return Fill(new WrappedCurve(), json, where) is WrappedCurve curve ? new Curve(curve.Keys, curve.Before, curve.After) : null;
        if (!type.IsAssignableTo(typeof(IDictionary)))
            return SavedMember.IsRecord(type) ? Fill(Activator.CreateInstance(type)!, json, where) : null;

        // The map needs text keys and its value type as second generic argument. A repeated name
        // overwrites the earlier entry.
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
            map[entry.Name] = Read(entry.Value, type.GenericTypeArguments[1], Place.Join(where, ".", entry.Name));
        return map;
    }

    IList ReadList(JsonElement json, Type type, string where)
    {
        // The items are gathered in an array even for a list, which is then built by its
        // constructor that takes a collection.
        var items = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], json.GetArrayLength());
        foreach (var (i, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, items.GetType().GetElementType()!, Place.Join(where, "", $"[{i}]")), i);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    Listener[] ReadListeners(JsonElement json, string where)
    {
        var listeners = (Listener[])ReadList(json, typeof(Listener[]), where);
        // Checked while loading, so a wrong name is reported with its place in the file. An item
        // may itself be null, hence the "?." below.
        foreach (var listener in listeners)
        {
            if (listener?.Target is not { } target)
                throw file.Fault(where, "a listener has no target");
            if (NamedCall.Find(target.GetType(), listener.Method) is [])
                throw file.Fault(where, $"{target.GetType().Name} has no method \"{listener.Method}\"");
        }
        return listeners;
    }

    /// <summary>A vector, a rectangle or the like, from the arguments of its constructor.</summary>
    object? Construct(JsonElement json, Type type, string where)
    {
        int count = json.GetArrayLength();
        // Takes the first public constructor whose parameters are all primitive and whose count
        // fits, optional ones being free to be missing: [1, 2, 3] finds Vector3(x, y, z). If none
        // fits, the result is null.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters() is var parameters
            && count >= parameters.Count(parameter => !parameter.IsOptional) && count <= parameters.Length
            && parameters.All(parameter => parameter.ParameterType.IsPrimitive));
        return constructor?.Invoke(
            [.. constructor.GetParameters().Select((parameter, i) => i < count ? Read(json[i], parameter.ParameterType, where) : parameter.DefaultValue)]);
    }

    /// <summary>Follows "Child/Below", "../Sibling", "/FromTheTop" or ".", with ":Class" to choose a component.</summary>
    Destructible? FindInTree(string reference, Type type)
    {
        string[] halves = reference.Split(':', 2);
        var found = reference.StartsWith('/') ? holder?.Root : holder;
        // "../Sibling" goes to the parent, then to its child. Once a step finds nothing, found
        // stays null to the end and the caller reports the whole reference.
        foreach (string step in halves[0].Split('/'))
            found = step switch { "." => found, ".." => found?.Parent, _ => found?.Child(step) };

        // Without a class, the object itself is returned if it suits the type, otherwise its
        // component of that type.
        if (halves is not [_, var className])
            return type.IsInstanceOfType(found) ? found : found?.Get(type);
        // Several classes may share the name; the first whose component is present and suits the
        // member wins.
        return TypeCatalog.Named(className).Select(named => found?.Get(named)).FirstOrDefault(type.IsInstanceOfType);
    }

    /// <summary>
    /// The order matters: bool, float and double are primitive too, so they must be named before
    /// the whole numbers.
    /// </summary>
    static string Describe(Type type) =>
        type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type == typeof(bool) ? "true or false"
        : type == typeof(string) ? "a text"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : type.IsPrimitive ? "a whole number"
        : type.IsAssignableTo(typeof(IList)) ? "an array"
        : $"a {type.Name}";

    sealed class WrappedCurve
    {
        public CurveKey[] Keys = [];
        /// <summary>
        /// A side left out of the JSON holds.
        /// </summary>
        public WrapMode Before = WrapMode.Hold, After = WrapMode.Hold;
    }
}
