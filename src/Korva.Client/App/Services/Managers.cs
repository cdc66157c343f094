namespace Korva.Client.App;

/// <summary>
/// The world's managers, by simple type name, and its commands. Code below the client's <see cref="Facade"/> finds them here;
/// the facade is a front to the same registry.
/// </summary>
public static class Managers
{
    public const string HomeTag = "GameMain";

    /// <summary>The start object, which carries the managers.</summary>
    public static SceneObject? Home => State.Current.Home = State.Current.Home.IfAlive() ?? Stage.FindTagged(HomeTag);

    public static IController Commands => State.Current.Commands;


    /// <summary>The registered manager, or a new one, which is created at once.</summary>
    public static T Add<T>() where T : Component, new()
    {
        if (Get<T>() is { } known)
            return known;
        var home = Home ?? throw new InvalidOperationException($"No object is tagged \"{HomeTag}\".");
        return (T)(Registry[typeof(T).Name] = home.Add<T>());
    }

    /// <summary>Null when none is registered, or it has been destroyed. Makes no registry, so a log line may ask at any time.</summary>
    public static T? Get<T>() where T : Component =>
        (T?)World.FindService<State>()?.Known.GetValueOrDefault(typeof(T).Name).IfAlive();

    /// <summary>Destroys the registered manager and forgets it. Nothing happens when none is registered.</summary>
    public static void Remove<T>() where T : Component
    {
        if (World.FindService<State>()?.Known.Remove(typeof(T).Name, out var manager) == true)
            manager.IfAlive()?.Destroy();
    }

    /// <summary>The registry itself: simple type name → manager.</summary>
    public static IReadOnlyDictionary<string, Component> Known => Registry;

    /// <summary>The registry, for the facade, which fronts it.</summary>
    internal static Dictionary<string, Component> Registry => State.Current.Known;

    /// <summary>The first manager registered that is a <typeparamref name="T"/>, such as the one behind an interface.</summary>
    public static T? Find<T>() where T : class
    {
        if (World.FindService<State>() is not { } registry)
            return null;
        foreach (var manager in registry.Known.Values)
        {
            if (manager.IfAlive() is T found)
                return found;
        }
        return null;
    }

    /// <summary>Returns when every handler has run.</summary>
    public static void Send(string name, object? body = null) => Commands.ExecuteCommand(new Message(name, body));

    sealed class State
    {
        public static State Current => World.Service<State>();

        public readonly Dictionary<string, Component> Known = [];
        public readonly IController Commands = new Controller();
        public SceneObject? Home;
    }
}
