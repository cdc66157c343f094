namespace Korva.Client.App;

/// <summary>The registry of managers, by simple type name, and the way to send commands, as the scripts see them.</summary>
public class Facade
{
    public const string GameMainTag = Managers.HomeTag;

    public Facade() => InitFramework();

    public IController Controller => Managers.Commands;

    /// <summary>The start object, which carries the managers.</summary>
    public SceneObject? AppGameMgr => Managers.Home;

    /// <inheritdoc cref="Managers.Add{T}"/>
    public T AddManager<T>() where T : Component, new() => Managers.Add<T>();

    /// <inheritdoc cref="Managers.Get{T}"/>
    public T? GetManager<T>() where T : Component => Managers.Get<T>();

    /// <inheritdoc cref="Managers.Remove{T}"/>
    public void RemoveManager<T>() where T : Component => Managers.Remove<T>();

    /// <inheritdoc cref="Managers.Known"/>
    protected IReadOnlyDictionary<string, Component> m_kMgrList => Managers.Known;

    /// <summary>Makes the controller, unless there is one.</summary>
    protected virtual void InitFramework() => _ = Managers.Commands;

    /// <inheritdoc cref="Managers.Send"/>
    public void SendCommand(string name, object? body = null) => Managers.Send(name, body);
}
