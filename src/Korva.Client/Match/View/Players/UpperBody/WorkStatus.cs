namespace Korva.Client.Match.View;

/// <summary>What a handler of the upper body is doing. <see cref="Suspend"/> is the frame before it gets going.</summary>
public enum WorkStatus
{
    Stop,
    OnGoing,
    Suspend,
}
