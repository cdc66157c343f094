namespace Korva.Client.App;

/// <inheritdoc cref="IController"/>
public class Controller : IController
{
    /// <summary>Carried for those who take after this controller; nothing uses it.</summary>
    protected static readonly IController? m_kInstance;

    /// <summary>Carried beside <see cref="m_kSyncRoot"/>; nothing uses it.</summary>
    protected static readonly Lock m_kStaticSyncRoot = new();

    readonly Lock m_kSyncRoot = new();
    OrderedDictionary<ICommand, List<string>> m_kCmdMap = [];

    public Controller() => InitializeController();

    /// <summary>Begins with no commands.</summary>
    protected virtual void InitializeController() => m_kCmdMap = [];

    /// <summary>Names that the command already has are not added twice; a first registration keeps every name it is given.</summary>
    public virtual void RegisterCommands(ICommand command, params IEnumerable<string> names)
    {
        lock (m_kSyncRoot)
        {
            if (!m_kCmdMap.TryGetValue(command, out var known))
            {
                m_kCmdMap[command] = [.. names];
                return;
            }
            foreach (string name in names)
            {
                if (!known.Contains(name))
                    known.Add(name);
            }
        }
    }

    public virtual void RemoveCommands(ICommand command, params IEnumerable<string> names)
    {
        lock (m_kSyncRoot)
        {
            foreach (string name in names)
                m_kCmdMap.GetValueOrDefault(command)?.Remove(name);
        }
    }

    // The handlers run outside the lock and from a list of their own, so they may register, remove and send.
    public virtual void ExecuteCommand(IMessage message)
    {
        List<ICommand> m_kExecuteViews = RecipientsOf(message.Name);
        m_kExecuteViews.ForEach(recipient => recipient.OnMessage(message));
    }

    List<ICommand> RecipientsOf(string name)
    {
        lock (m_kSyncRoot)
        {
            // Every window's effects register, so the destroyed must not pile up here.
            for (int i = m_kCmdMap.Count - 1; i >= 0; i--)
            {
                if (m_kCmdMap.GetAt(i).Key is Destructible { IsDestroyed: true })
                    m_kCmdMap.RemoveAt(i);
            }
            return [.. m_kCmdMap.Where(entry => entry.Value.Contains(name)).Select(entry => entry.Key)];
        }
    }
}
