namespace Korva.Platform.Frames;

/// <summary>Work that goes on over frames and can be waited for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
