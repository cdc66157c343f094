namespace Korva.Platform.Animation;

/// <summary>Plays one clip on its object and those below it, with a time that can be set at will. At the clip's end it stands, still playing.</summary>
public sealed class Timeline : Component
{
    public Clip? Clip;
    public bool PlaysOnEnable = true;

    Binding?[]? bindings;

    /// <summary>Seconds. Setting it shows nothing until the next <see cref="Evaluate"/>.</summary>
    public float Position { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Poses the objects as they are at the present position.</summary>
    public void Evaluate()
    {
        if (Clip is not { } clip)
            return;
        bindings ??= [.. clip.Tracks.Select(track => Binding.Find(Object, track.Path, track.Property))];
        for (int i = 0; i < bindings.Length; i++)
            bindings[i]?.Set(clip.Tracks[i].At(Position));
    }

    protected override void OnEnable() => IsPlaying |= PlaysOnEnable;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Position = MathF.Min(Position + Time.Delta, Clip?.Length ?? 0);
        Evaluate();
    }
}
