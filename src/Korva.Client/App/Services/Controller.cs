namespace Korva.Client.App;

/// <inheritdoc cref="IController"/>
public class Controller : IController
{
    OrderedDictionary<ICommand, List<string>> m_kCmdMap = [];

    /// <summary>Carried for those who take after this controller; nothing uses it.</summary>
    protected static readonly IController? m_kInstance;

    readonly Lock m_kSyncRoot;

    /// <summary>Carried beside <see cref="m_kSyncRoot"/>; nothing uses it.</summary>
    protected static readonly Lock m_kStaticSyncRoot;

    /// <summary>The recipients of the message being executed. Each execution collects into a list of its own.</summary>
    List<ICommand> m_kExecuteViews;

    static Controller() => m_kStaticSyncRoot = new();

    public Controller()
    {
        (m_kSyncRoot, m_kExecuteViews) = (new(), []);
        InitializeController();
    }

    /// <summary>Begins with no commands.</summary>
    protected virtual void InitializeController() => m_kCmdMap = [];

    // The handlers run outside the lock and from a list of their own, so they may register, remove and send.
    public virtual void ExecuteCommand(IMessage kMsg)
    {
        var recipients = m_kExecuteViews = RecipientsOf(kMsg.Name);
        recipients.ForEach(recipient => recipient.OnMessage(kMsg));
        m_kExecuteViews = [];
    }

    /// <summary>Names that the command already has are not added twice; a first registration keeps every name it is given.</summary>
    public virtual void RegisterCommands(ICommand kCmd, params string[] strCmdNames)
    {
        lock (m_kSyncRoot)
        {
            if (!m_kCmdMap.TryGetValue(kCmd, out var known))
            {
                m_kCmdMap[kCmd] = [.. strCmdNames];
                return;
            }
            foreach (string name in strCmdNames)
            {
                if (!known.Contains(name))
                    known.Add(name);
            }
        }
    }

    public virtual void RemoveCommands(ICommand kCmd, params string[] strCmdNames)
    {
        lock (m_kSyncRoot)
        {
            foreach (string name in strCmdNames)
                m_kCmdMap.GetValueOrDefault(kCmd)?.Remove(name);
        }
    }

    List<ICommand> RecipientsOf(string name)
    {
        lock (m_kSyncRoot)
        {
            // Every window's effects register, so the destroyed must not pile up here, nor hear what they can no longer act on.
            for (int i = m_kCmdMap.Count - 1; i >= 0; i--)
            {
                if (m_kCmdMap.GetAt(i).Key is Destructible { IsDestroyed: true })
                    m_kCmdMap.RemoveAt(i);
            }
            return [.. m_kCmdMap.Where(entry => entry.Value.Contains(name)).Select(entry => entry.Key)];
        }
    }
}
