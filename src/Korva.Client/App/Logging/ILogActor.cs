namespace Korva.Client.App;

/// <summary>A place where finished log lines go. Any thread may call it.</summary>
public interface ILogActor
{
    /// <summary>A processor keeps one sink of each name.</summary>
    string GetName();

    void Log(string line);
}
