namespace Korva.Platform.Animation;

/// <summary>Plays clips by name, for an object that needs no graph of states.</summary>
public sealed class ClipPlayer : Component
{
    public Clip[] Clips = [];

    /// <summary>From its start. An unknown name is logged.</summary>
    public void Play(string name)
    {
        var animator = Object.GetOrAdd<Animator>();
        var states = Clips.Select(clip => new AnimatorState { Name = clip.Name, Clip = clip });
        animator.Graph ??= new() { Layers = [new() { States = [.. states] }] };
        animator.Play(name, progress: 0);
    }
}
