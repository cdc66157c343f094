namespace Korva.Platform.Animation;

/// <summary>A moment of a clip at which a method is called, by name, on the animated object's components.</summary>
[Saved]
public sealed class ClipEvent
{
    public float Time;
    public string Method = "";

    [Saved]
    public object? Argument;
}
