using System.Runtime.InteropServices;

namespace Korva.Platform.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>The transform first, then the rest in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>
    /// Adds a component, perhaps with its settings made; on an active object it is created and enabled at once.
    /// A transform takes the place of the present one.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsTearingDown, this);
        if (component is Transform transform)
            Replace(transform);
        else
            Attach(component);
        component.OnAdded();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsSwitchedOn)
                found = children[i].GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object or below it, depth first, appended to a list.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false, List<T>? into = null)
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsSwitchedOn)
                child.GetAllBelow(includeInactive, into);
        }
        return into;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
    }

    void Replace(Transform transform)
    {
        var former = Transform;
        transform.Object = this;
        components[0] = Transform = transform;
        transform.OnRelinked();
        if (former.LocalPosition != Vector3.Zero)
            transform.LocalPosition = former.LocalPosition;
        (transform.LocalRotation, transform.LocalScale) = (former.LocalRotation, former.LocalScale);
        former.DestroyNow();
    }
}
