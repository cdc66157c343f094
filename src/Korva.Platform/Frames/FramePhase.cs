namespace Korva.Platform.Frames;

/// <summary>The steps of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Runs once for every <see cref="Time.FixedStep"/> of scaled time that has passed.</summary>
    FixedStep,
    Input,
    Update,
    Tasks,
    Tweens,
    Animation,
    LateUpdate,
    Layout,
    Drawing,
    EndOfFrame,
    Destruction,
}
