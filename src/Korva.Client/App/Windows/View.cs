namespace Korva.Client.App;

/// <summary>A component that hears some of the facade's messages for as long as it lives.</summary>
public abstract class View : Component, ICommand
{
    readonly List<string> m_kMsgList = [];

    public abstract void OnMessage(IMessage message);

    protected void RegisterMessages(params string[] names)
    {
        m_kMsgList.AddRange(names);
        Managers.Commands.RegisterCommands(this, names);
    }

    protected override void OnDestroy() => Managers.Commands.RemoveCommands(this, m_kMsgList);
}
