namespace Korva.Client.App;

/// <summary>Marks a UI node for whoever maps nodes to script fields.</summary>
public interface IMark
{
    string ComponentName { get; }

    Transform Transform { get; }
}
