namespace Korva.Client.App;

/// <summary>A named command, perhaps with a body.</summary>
public interface IMessage
{
    string Name { get; }
    object? Body { get; set; }
    string? Type { get; set; }

    string ToString();
}
