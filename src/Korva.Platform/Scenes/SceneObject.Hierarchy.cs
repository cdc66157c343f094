using System.Runtime.InteropServices;

namespace Korva.Platform.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    /// <summary>Set on objects without a parent only.</summary>
    Scene? scene;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Null for the objects of a template.</summary>
    public Scene? Scene => Root.scene;

    /// <summary>In sibling order. Take <c>ToArray()</c> before moving or destroying them at once.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The names from the top down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings, from 0. A place that does not exist means the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || value == SiblingIndex)
                return;
            siblings.Remove(this);
            siblings.Insert(value < 0 ? siblings.Count : Math.Min(value, siblings.Count), this);
            Parent?.Notify(Component.Calls.ChildrenChanged, deep: false);
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? scene?.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Becomes the parent's last child, keeping either its local values or its place in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsTearingDown)
            return;
        if (parent is not null && (parent.IsTearingDown || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{Path}\" cannot be put under \"{parent.Path}\".");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        var (formerParent, formerScene) = (Parent, Scene);
        Unlink();
        Join(parent, formerScene);
        if (keepWorld)
            Transform.Place(position, rotation, scale);

        RefreshActivity();
        formerParent?.Notify(Component.Calls.ChildrenChanged, deep: false);
        parent?.Notify(Component.Calls.ChildrenChanged, deep: false);
    }

    /// <summary>The object at a path such as "FX/Buff" below this one, active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path) => path.IsEmpty ? this : Among(children, path, activeOnly: false);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Walk() => children.SelectMany(child => child.Walk()).Prepend(this);

    internal static SceneObject? Among(List<SceneObject> objects, ReadOnlySpan<char> path, bool activeOnly)
    {
        int slash = path.IndexOf('/');
        foreach (var candidate in objects)
        {
            if ((activeOnly && !candidate.IsActive) || !(slash < 0 ? path : path[..slash]).SequenceEqual(candidate.Name))
                continue;
            if ((slash < 0 ? candidate : Among(candidate.children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first active object at the path, which may begin at any depth below this one.</summary>
    internal SceneObject? Search(ReadOnlySpan<char> path)
    {
        var found = Among(children, path, activeOnly: true);
        for (int i = 0; found is null && IsActive && i < children.Count; i++)
            found = children[i].Search(path);
        return found;
    }

    /// <summary>Puts a parentless object at the top of a scene, without waking it.</summary>
    internal void MoveTo(Scene target)
    {
        Unlink();
        Join(null, target);
    }

    void Link(SceneObject? parent, Scene? fallback)
    {
        Join(parent, fallback);
        RefreshActivity();
        parent?.Notify(Component.Calls.ChildrenChanged, deep: false);
    }

    void Join(SceneObject? parent, Scene? fallback)
    {
        (Parent, scene) = (parent, parent is null ? fallback : null);
        Siblings?.Add(this);
        Transform.OnRelinked();
    }

    void Unlink()
    {
        Siblings?.Remove(this);
        (Parent, scene) = (null, null);
    }
}
