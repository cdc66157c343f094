namespace Korva.Client.App;

/// <summary>Delivers each message to the commands that are registered for its name.</summary>
public interface IController
{
    void RegisterCommands(ICommand kCmd, params string[] commandNames);

    /// <summary>Calls the recipients on this thread, in the order in which they first registered.</summary>
    void ExecuteCommand(IMessage message);

    void RemoveCommands(ICommand kCmd, params string[] commandNames);
}
