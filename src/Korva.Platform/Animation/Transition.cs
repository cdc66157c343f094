namespace Korva.Platform.Animation;

/// <summary>A way from one state to another that the animator takes by itself.</summary>
[Saved]
public sealed class Transition
{
    public string To = "";

    /// <summary>A parameter that must have the value <see cref="Is"/>; a set flag or trigger is 1. With none, the way is taken at the state's end.</summary>
    public string? When;

    public float Is = 1;

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade;

    internal AnimatorState Target { get; set; } = null!;
    internal int ParameterIndex { get; set; }
}
