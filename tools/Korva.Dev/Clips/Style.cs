namespace Korva.Dev.Clips;

/// <summary>The manner of a clip within its family.</summary>
enum Style
{
    Plain,

    // Strides and gestures.
    Defending,
    Keeping,
    Wall,
    Celebrate,

    // Dribbles.
    StepOver,
    Feint,
    Spin,

    // Kicks.
    SideFoot,
    Drive,
    Loft,
    Power,
    Volley,

    // The ball in the hands.
    Hold,
    Overhead,
    Underarm,
    Overarm,
    Punt,

    // Falls.
    Theatrical,
}
