namespace Korva.Client.App;

/// <summary>A component with the facade at hand.</summary>
public abstract class Base : Component
{
    protected static AppFacade facade => AppFacade.Instance;
}
