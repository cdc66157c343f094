namespace Korva.Platform.Animation;

/// <summary>A state and how far it has played: 1 is one full length, and it grows on while the state loops or holds.</summary>
public readonly record struct Playhead(AnimatorState State, float Progress)
{
    /// <summary>By the hash of its name, with or without the layer's.</summary>
    public bool Is(int hash) => State.NameHash == hash || State.FullHash == hash;

    public bool Is(string name) => Is(Animator.Hash(name));
}
