namespace Korva.Client.App;

/// <summary>A place where finished log lines go. Any thread may call it.</summary>
public class ILogActor
{
    /// <summary>True once the line is taken.</summary>
    public virtual bool Log(string strLogText) => false;

    /// <summary>A processor keeps one sink of each name.</summary>
    public virtual string GetName() => "defaultname";

    public virtual void UnInit()
    {
    }
}
