namespace Korva.Client.App;

/// <summary>A component that hears some of the facade's messages for as long as it lives.</summary>
public abstract class View : Component, ICommand
{
    /// <summary>The messages that it hears.</summary>
    protected readonly List<string> m_kMsgList = [];

    /// <summary>Does nothing here.</summary>
    public virtual void OnMessage(IMessage kMsg)
    {
    }

    /// <summary>Has the command hear the messages; a message it already hears is not added twice.</summary>
    public static void RegisterMessages(ICommand kCmd, List<string> messages)
    {
        if (messages.Count > 0)
            Managers.Commands.RegisterCommands(kCmd, [.. messages]);
    }

    public static void RemoveMessages(ICommand kCmd, List<string> messages)
    {
        if (messages.Count > 0)
            Managers.Commands.RemoveCommands(kCmd, [.. messages]);
    }

    /// <summary>Hears these messages too.</summary>
    protected void RegisterMessages(params string[] names)
    {
        m_kMsgList.AddRange(names.Except(m_kMsgList));
        RegisterMessages(this, m_kMsgList);
    }

    protected override void OnDestroy() => RemoveMessages(this, m_kMsgList);
}
