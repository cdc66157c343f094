namespace Korva.Client.App;

/// <summary>The registry of managers, by simple type name, and the way to send commands.</summary>
public class Facade
{
    public const string GameMainTag = "GameMain";

    readonly Dictionary<string, Component> m_kMgrList = [];

    public IController Controller { get; } = new Controller();

    /// <summary>The start object, which carries the managers.</summary>
    public SceneObject? AppGameMgr => field = field.IfAlive() ?? Stage.FindTagged(GameMainTag);

    /// <summary>The registered manager, or a new one, which is created at once.</summary>
    public T AddManager<T>() where T : Component, new()
    {
        if (GetManager<T>() is { } known)
            return known;
        var home = AppGameMgr ?? throw new InvalidOperationException($"No object is tagged \"{GameMainTag}\".");
        return (T)(m_kMgrList[typeof(T).Name] = home.Add<T>());
    }

    /// <summary>Null when none is registered, or it has been destroyed.</summary>
    public T? GetManager<T>() where T : Component => (T?)m_kMgrList.GetValueOrDefault(typeof(T).Name).IfAlive();

    /// <summary>Returns when every handler has run.</summary>
    public void SendCommand(string name, object? body = null) => Controller.ExecuteCommand(new Message(name, body));
}
