/*
 * Keeps a list for each frame hook and runs it in its phase, with a queue for destruction.
 * Component.Refresh enlists a component as it begins to run; one that stops is dropped when a pass
 * next meets it. The Enlisted flags mirror this membership, so a component enabled again before
 * then is not listed twice.
 */
namespace Korva.Platform.Scenes;

/// <summary>Calls the running components' frame hooks, in the order they were enabled, and carries out destruction.</summary>
sealed class Lifecycle
{
    static readonly Dictionary<Type, FrameHooks> HooksByType = [];

    readonly List<Component> starting = [], fixedUpdating = [], updating = [], lateUpdating = [];
    readonly List<(Destructible Thing, double Time)> doomed = [];

    public Lifecycle()
    {
        World.On(FramePhase.FixedStep, () => Run(fixedUpdating, FrameHooks.FixedUpdate, Component.Calls.FixedUpdate));
        World.On(FramePhase.Update, () => Run(updating, FrameHooks.Update, Component.Calls.Update));
        World.On(FramePhase.LateUpdate, () => Run(lateUpdating, FrameHooks.LateUpdate, Component.Calls.LateUpdate));
        World.On(FramePhase.Destruction, DestroyDoomed);
    }

    public void Enlist(Component component)
    {
        if (!HooksByType.TryGetValue(component.GetType(), out var hooks))
            HooksByType[component.GetType()] = hooks = Component.HooksOf(component.GetType());

        component.IsStarted |= (hooks & FrameHooks.Start) == 0;
        // For a component enabled again while still listed for Update, hooks 5 (Start and Update)
        // without Enlisted 4 leaves 1, the start alone.
        var missing = hooks & ~component.Enlisted;
        component.Enlisted |= missing;
        if ((missing & FrameHooks.Start) != 0 && !component.IsStarted)
            starting.Add(component);
        if ((missing & FrameHooks.FixedUpdate) != 0)
            fixedUpdating.Add(component);
        if ((missing & FrameHooks.Update) != 0)
            updating.Add(component);
        if ((missing & FrameHooks.LateUpdate) != 0)
            lateUpdating.Add(component);
    }

    public void DestroyAt(Destructible thing, double time) => doomed.Add((thing, time));

    void Run(List<Component> components, FrameHooks hook, Action<Component> call)
    {
        StartNewcomers();

        // Those that stopped running drop out on the way; those enabled on the way wait for the next frame.
        int count = components.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Enlisted &= ~hook;
                continue;
            }
            components[kept++] = component;
            // A component can be running yet unstarted here when an earlier one in this pass
            // enabled it; it waits until StartNewcomers has reached it.
            if (component.IsStarted)
                Log.Guard(component, call);
        }
        // Entries past count were added during the pass and stay: with count 5 and kept 3, only
        // places 3 and 4 go.
        components.RemoveRange(kept, count - kept);
    }

    void StartNewcomers()
    {
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            component.Enlisted &= ~FrameHooks.Start;
            if (!component.IsRunning)
                continue;
            // Set before the call, so that an OnStart that disables and enables its own component
            // does not queue it again.
            component.IsStarted = true;
            Log.Guard(component, Component.Calls.Start);
        }
        starting.Clear();
    }

    void DestroyDoomed()
    {
        double now = World.Service<Clock>().Now;
        // Count is read afresh each time, so a Destroy called from a destroy hook is carried out
        // in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= now)
                doomed[i].Thing.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }
}
