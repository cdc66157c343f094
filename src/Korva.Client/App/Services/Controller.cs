namespace Korva.Client.App;

/// <inheritdoc cref="IController"/>
public sealed class Controller : IController
{
    readonly OrderedDictionary<ICommand, List<string>> m_kCmdMap = [];
    readonly Lock m_kSyncRoot = new();

    public void RegisterCommands(ICommand command, params IEnumerable<string> names)
    {
        lock (m_kSyncRoot)
            m_kCmdMap[command] = m_kCmdMap.TryGetValue(command, out var known) ? [.. known.Union(names)] : [.. names];
    }

    public void RemoveCommands(ICommand command, params IEnumerable<string> names)
    {
        lock (m_kSyncRoot)
        {
            foreach (string name in names)
                m_kCmdMap.GetValueOrDefault(command)?.Remove(name);
        }
    }

    // The handlers run outside the lock and from a list of their own, so they may register, remove and send.
    public void ExecuteCommand(IMessage message) => RecipientsOf(message.Name).ForEach(recipient => recipient.OnMessage(message));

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
