namespace Korva.Client.App;

/// <summary>Something that the controller can deliver named messages to.</summary>
public interface ICommand
{
    void OnMessage(IMessage message);
}
