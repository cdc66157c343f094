namespace Korva.Client.App;

/// <summary>A service that lives on the start object, and is found through the <see cref="AppFacade"/>.</summary>
[Scripted]
public abstract class Manager : Component, IManager;
