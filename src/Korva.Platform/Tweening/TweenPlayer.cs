namespace Korva.Platform.Tweening;

/// <summary>A tween that is set up on a template, and that can be played again from where it first began.</summary>
public sealed class TweenPlayer : Component
{
    /// <summary>When not set, the player's own transform.</summary>
    public Transform? Target;

    public TweenedValue Changes;
    public Vector3 To;
    public float Seconds = 1, Delay;
    public Ease Ease;

    /// <summary>-1 repeats for ever.</summary>
    public int Loops = 1;

    public bool Yoyo;
    public bool PlaysAtStart = true;
    public Signal Started = new(), Updated = new(), Completed = new();

    Vector3? from;
    Tween? tween;

    Transform Moved => Target.IfAlive() ?? Transform;

    Vector3 Value
    {
        get => Changes switch
        {
            TweenedValue.Position => Moved.LocalPosition,
            TweenedValue.Rotation => Moved.LocalEuler,
            _ => Moved.LocalScale,
        };
        set => _ = Changes switch
        {
            TweenedValue.Position => Moved.LocalPosition = value,
            TweenedValue.Rotation => Moved.LocalEuler = value,
            _ => Moved.LocalScale = value,
        };
    }

    /// <summary>Drops the running tween, goes back to the first start value and plays with the present settings.</summary>
    public void Restart()
    {
        tween?.Kill();
        var start = Value = from ??= Value;
        tween = Tween.Value(() => start, To, Seconds, value => Value = value, Moved)
            .WithEase(Ease).WithDelay(Delay).WithLoops(Loops, Yoyo)
            .OnStart(Started.Raise).OnUpdate(Updated.Raise).OnComplete(Completed.Raise);
    }

    protected override void OnStart()
    {
        if (PlaysAtStart && tween is null)
            Restart();
    }

    protected override void OnDestroy() => tween?.Kill();
}
