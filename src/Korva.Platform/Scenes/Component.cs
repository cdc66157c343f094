namespace Korva.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and <see cref="SavedAttribute"/> members are set from
/// templates and carried into copies, before <see cref="OnCreate"/>.
/// </summary>
public abstract partial class Component : Destructible
{
    bool hasTasks;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    [Saved]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="OnCreate"/> has been called, which waits for the object to be active.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Another component on the same object.</summary>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest over the coming frames.
    /// The task ends when this component is destroyed or its object is deactivated.
    /// </summary>
    public FrameTask StartTask(IEnumerable<Wait> steps, string? name = null)
    {
        var task = new FrameTask(this, steps, name);
        if (Object.IsActive && !IsTearingDown)
        {
            hasTasks = true;
            World.Service<TaskRunner>().Start(task);
            return task;
        }

        Log.Warning($"A task cannot start on the inactive object \"{Name}\".");
        task.Stop();
        return task;
    }

    /// <summary>Stops this component's tasks of that name, or all of them.</summary>
    public void StopTasks(string? name = null)
    {
        if (hasTasks)
            World.Service<TaskRunner>().Stop(this, name);
    }

    /// <summary>Calls whichever hooks bring the component in line with its flag and its object's.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Object.IsActive && !IsTearingDown)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        if (!Object.IsActive)
            StopTasks();

        bool shouldRun = Enabled && Object.IsActive && !IsTearingDown;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Service<Lifecycle>().Enlist(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    private protected override void TearDown()
    {
        Refresh();
        StopTasks();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
        Object.Detach(this);
    }
}
