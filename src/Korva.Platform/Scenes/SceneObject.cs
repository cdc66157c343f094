namespace Korva.Platform.Scenes;

/// <summary>A node of a scene: a name, a place in the hierarchy, a transform and components.</summary>
public sealed partial class SceneObject : Destructible
{
    public const string Untagged = "Untagged";

    /// <summary>Makes an active object under the parent, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, new Transform())
    {
        Layer = parent?.Layer ?? 0;
        Link(parent, Stage.Active);
    }

    SceneObject(string name, Transform transform)
    {
        Name = name;
        Attach(Transform = transform);
    }

    public Transform Transform { get; private set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0..31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. It takes effect only while those above it are on too.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In a scene, switched on, and under nothing that is switched off.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Makes an object that is in no scene. Nothing on it wakes: templates and their generators are made of these.</summary>
    public static SceneObject Detached(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(name, new Transform());
        made.Link(parent, null);
        return made;
    }

    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    /// <summary>Lets this object, with all below it, outlive scene loads. Only an object without a parent can.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            MoveTo(Stage.Lasting);
    }

    /// <summary>Calls the method of that name on every component that has one; false when none has.</summary>
    public bool Send(string method, object? argument = null)
    {
        bool heard = false;
        for (int i = 0; i < components.Count; i++)
            heard |= NamedCall.TryInvoke(components[i], method, argument);
        return heard;
    }

    /// <summary>Calls a hook on the created components of this object, if it is active, and perhaps of those below it.</summary>
    internal void Notify(Action<Component> hook, bool deep)
    {
        if (!IsActive)
            return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                Log.Guard(components[i], hook);
        }
        for (int i = 0; deep && i < children.Count; i++)
            children[i].Notify(hook, deep);
    }

    void RefreshActivity()
    {
        // Every flag is settled before the first hook runs, since a hook may search or change the hierarchy.
        using var scratch = Scratch<Component>.Borrow(out var affected);
        SettleActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    internal void SettleActivity(List<Component> affected)
    {
        bool active = IsSwitchedOn && !IsTearingDown && (Parent?.IsActive ?? scene is not null);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }

    private protected override void TearDown()
    {
        RefreshActivity();

        using var scratch = Scratch<Destructible>.Borrow(out var parts);
        parts.AddRange(components.Skip(1));
        parts.AddRange(children);
        parts.Add(Transform);
        foreach (var part in parts)
            part.DestroyNow();

        var parent = Parent;
        Unlink();
        parent?.Notify(Component.Calls.ChildrenChanged, deep: false);
    }
}
