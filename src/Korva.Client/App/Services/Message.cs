/*
 * Pairs a name fixed at construction, by which the controller picks recipients, with a body and
 * type that stay replaceable.
 */
namespace Korva.Client.App;

/// <inheritdoc cref="IMessage"/>
public sealed class Message : IMessage
{
    readonly string m_name;
    string? m_type;
    object? m_body;

    public Message(string name)
        : this(name, null, null)
    {
    }

    public Message(string name, object? body)
        : this(name, body, null)
    {
    }

    public Message(string name, object? body, string? type) => (m_name, m_body, m_type) = (name, body, type);

    public string Name => m_name;
    /// <summary>
    /// Recipients are handed this same instance in turn, so a body set by one is what the later
    /// ones read.
    /// </summary>
    public object? Body { get => m_body; set => m_body = value; }
    public string? Type { get => m_type; set => m_type = value; }

    public override string ToString() => $"Notification Name: {Name}\nBody:{Body ?? "null"}\nType:{Type ?? "null"}";
}
