namespace Korva.Platform.Frames;

/// <summary>
/// One run of the platform: its scenes, its clock and its services. There is one world at a time, on the main thread.
/// The window steps it by the wall clock; a test makes its own and steps it by hand.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    readonly Stack<(object Service, Action Forget)> services = [];

    public World()
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");
        current = this;

        // Hooks and tasks go first in their phases, ahead of any service.
        Service<Lifecycle>();
        Service<TaskRunner>();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool Exists => current is not null;

    /// <summary>Set by <see cref="Quit"/>; whoever steps the world stops after that frame.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// The world's one <typeparamref name="T"/>, made on first use and disposed with the world.
    /// State that would otherwise be static belongs in a service, so that every world starts afresh.
    /// </summary>
    public static T Service<T>() where T : class, new() => Slot<T>.Service ?? Provide(new T());

    /// <summary>The service if it has been made or provided, else null.</summary>
    public static T? FindService<T>() where T : class => Slot<T>.Service;

    /// <summary>Installs a service that takes arguments, or one that stands behind an interface.</summary>
    public static T Provide<T>(T service) where T : class
    {
        Current.services.Push((service, static () => Slot<T>.Service = null));
        return Slot<T>.Service = service;
    }

    /// <summary>Adds work to a phase of every frame, for the rest of the world's life.</summary>
    public static void On(FramePhase phase, Action work) => Current.phases[(int)phase].Add(work);

    public static void Quit() => Current.IsQuitting = true;

    /// <summary>Runs one frame that lasts the given real seconds.</summary>
    public void Step(float seconds)
    {
        var clock = Service<Clock>();
        clock.Advance(seconds);
        while (clock.TakeFixedStep())
            Run(FramePhase.FixedStep);
        for (var phase = FramePhase.Input; phase <= FramePhase.Destruction; phase++)
            Run(phase);
    }

    /// <summary>Tells every component that the program ends, destroys them all, then the services, newest first.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        IsQuitting = true;
        Stage.Close();

        // A service may use another while it is disposed, so all stay reachable until the last is done.
        var forget = new List<Action>();
        while (services.TryPop(out var entry))
        {
            forget.Add(entry.Forget);
            Log.Guard(entry.Service, static service => (service as IDisposable)?.Dispose());
        }
        forget.ForEach(action => action());
        current = null;
    }

    void Run(FramePhase phase)
    {
        var work = phases[(int)phase];
        for (int i = 0; i < work.Count; i++)
            Log.Guard(work[i]);
    }

    static class Slot<T> where T : class
    {
        public static T? Service;
    }
}
