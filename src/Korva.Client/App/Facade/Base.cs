namespace Korva.Client.App;

/// <summary>A component with the facade at hand.</summary>
public class Base : Component
{
    protected AppFacade facade => AppFacade.Instance;
}
