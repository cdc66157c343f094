/*
 * Turns a path and a property name into a pair of delegates that read and write the property as a
 * Vector4, so that callers need not know its type. Find serves the transform's properties and the
 * active switch itself, leaves component members to OfMember, and wraps a trailing channel letter
 * with Channel. A lone number or flag fills all four channels when read and is taken from X when
 * written.
 */
using System.Reflection;

namespace Korva.Platform.Animation;

/// <summary>An animated property of one object, read and written as four channels.</summary>
sealed record Binding(Func<Vector4> Get, Action<Vector4> Set)
{
    /// <summary>Null when the object, the component or the member is not there; see <see cref="Track"/> for the names.</summary>
    public static Binding? Find(SceneObject root, string path, string property)
    {
        if (root.Child(path) is not { } target)
            return null;
        // The letter "g" has index 5, and 5 % 4 gives channel 1, the same as "y". Single channels
        // of a rotation are refused.
        if (property is [.. var whole, '.', var letter] && "xyzwrgba".IndexOf(letter) is >= 0 and var channel)
            return whole == Track.Rotation ? null : Find(root, path, whole)?.Channel(channel % 4);

        var node = target.Transform;
        return property.Split('.') switch
        {
            [Track.Position] => new(() => new(node.LocalPosition, 0), value => node.LocalPosition = value.AsVector3()),
            [Track.Rotation] => new(() => node.LocalRotation.AsVector4(), value => node.LocalRotation = value.AsQuaternion().Normalized),
            [Track.Scale] => new(() => new(node.LocalScale, 0), value => node.LocalScale = value.AsVector3()),
            [Track.Active] => new(() => new(target.IsSwitchedOn ? 1 : 0), value => target.SetActive(value.X > 0.5f)),
            [var type, var member] => TypeCatalog.Named(type).Select(target.Get).OfType<Component>().FirstOrDefault() is { } component
                ? OfMember(component, member)
                : null,
            _ => null,
        };
    }

    static Binding? OfMember(Component component, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        var member = component.GetType().GetMember(name, MemberTypes.Field | MemberTypes.Property, Public).FirstOrDefault();
        // The member's type must match one of these exactly, otherwise the result is null. A mixed
        // value of 2.6 writes 3 to an int, and a flag turns on only above 0.5.
        return As<float>(value => new(value), value => value.X)
            ?? As<int>(value => new(value), value => (int)MathF.Round(value.X))
            ?? As<bool>(value => new(value ? 1 : 0), value => value.X > 0.5f)
            ?? As<Vector2>(value => new(value, 0, 0), value => value.AsVector2())
            ?? As<Vector3>(value => new(value, 0), value => value.AsVector3())
            ?? As<Color>(value => value.ToVector(), Color.FromVector);

        Binding? As<T>(Func<T, Vector4> toChannels, Func<Vector4, T> fromChannels)
        {
            if (member is FieldInfo field && field.FieldType == typeof(T))
                return new(() => toChannels((T)field.GetValue(component)!), value => field.SetValue(component, fromChannels(value)));
            if (member is not PropertyInfo { GetMethod: { } getter, SetMethod: { } setter } || getter.ReturnType != typeof(T))
                return null;
            // Delegates bound to the component spare each read and write of a property the cost of
            // a reflective call.
            var (get, set) = (getter.CreateDelegate<Func<T>>(component), setter.CreateDelegate<Action<T>>(component));
            return new(() => toChannels(get()), value => set(fromChannels(value)));
        }
    }

    /// <summary>
    /// Writing replaces one element of the value as it is now, so tracks for x and y of one
    /// property keep each other's results.
    /// </summary>
    Binding Channel(int channel) => new(() => new(Get()[channel]), value => Set(Get().WithElement(channel, value.X)));
}
