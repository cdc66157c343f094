namespace Korva.Dev.Clips;

/// <summary>The kinds of movement that clips are built from.</summary>
enum Family
{
    /// <summary>Standing, running and turning without the ball; the match steers the root.</summary>
    Stride,
    Gesture,
    Dribble,
    Kick,
    Control,
    Header,
    Tackle,
    Slide,
    Jump,
    Stumble,
    Fall,
    Throw,
    StandingSave,
    Dive,
}
