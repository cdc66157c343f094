namespace Korva.Client.App;

/// <summary>The registry of managers, by simple type name, and the way to send commands, as the scripts see them.</summary>
public class Facade
{
    public const string GameMainTag = Managers.HomeTag;

    /// <summary>Made on first use: the world's, which the code below the facade sends through too.</summary>
    protected IController? m_kController;

    /// <summary>The start object, found by its tag on first use.</summary>
    protected SceneObject? m_kGameMgr;

    /// <summary>Simple type name → manager: the world's registry, which the code below the facade reads too.</summary>
    protected Dictionary<string, Component> m_kMgrList;

    public Facade()
    {
        m_kMgrList = Managers.Registry;
        InitFramework();
    }

    /// <summary>Makes the controller, unless there is one.</summary>
    protected virtual void InitFramework() => m_kController ??= Managers.Commands;

    /// <summary>The start object, which carries the managers.</summary>
    public SceneObject? AppGameMgr => m_kGameMgr = m_kGameMgr.IfAlive() ?? Stage.FindTagged(GameMainTag);

    /// <summary>The registered manager, or a new one on the start object, which is created at once.</summary>
    public T AddManager<T>() where T : Component, new()
    {
        if (GetManager<T>() is { } known)
            return known;
        var home = AppGameMgr ?? throw new InvalidOperationException($"No object is tagged \"{GameMainTag}\".");
        return (T)(m_kMgrList[typeof(T).Name] = home.Add<T>());
    }

    /// <summary>Null when none is registered, or it has been destroyed, which no caller could use.</summary>
    public T? GetManager<T>() where T : Component => (T?)m_kMgrList.GetValueOrDefault(typeof(T).Name).IfAlive();

    /// <summary>Destroys the registered manager and forgets it. Nothing happens when none is registered.</summary>
    public void RemoveManager<T>() where T : Component
    {
        if (m_kMgrList.Remove(typeof(T).Name, out var manager))
            manager.IfAlive()?.Destroy();
    }

    public IController Controller => m_kController ??= Managers.Commands;

    /// <summary>Returns when every handler has run.</summary>
    public void SendCommand(string kMsg, object? kBody = null) => Controller.ExecuteCommand(new Message(kMsg, kBody));
}
