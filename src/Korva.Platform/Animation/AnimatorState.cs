namespace Korva.Platform.Animation;

/// <summary>A named motion that an animator's layer can be in.</summary>
[Saved]
public sealed class AnimatorState : Motion
{
    public string Name = "";
    public float Speed = 1;

    /// <summary>Seconds. Unless set, the length of the clip that weighs most.</summary>
    public float? Length;

    public Transition[] Transitions = [];

    /// <summary><see cref="Animator.Hash"/> of the name.</summary>
    public int NameHash { get; internal set; }

    /// <summary><see cref="Animator.Hash"/> of the layer's name, a dot and the name.</summary>
    public int FullHash { get; internal set; }

    internal float Seconds(ReadOnlySpan<float> parameters) => (Length ?? MainClip(parameters)?.Length) is > 0 and float length ? length : 1;
}
