namespace Korva.Client.Match.View;

/// <summary>Something that works over a footballer's clip rather than choosing it.</summary>
public abstract class PlayerUpperBodyBaseHandler
{
    public WorkStatus workStatus { get; protected set; }

    public bool IsWorking() => workStatus != WorkStatus.Stop;

    public abstract void Reset();
}
