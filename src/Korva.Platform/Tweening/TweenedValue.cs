namespace Korva.Platform.Tweening;

/// <summary>Which of a transform's local values a <see cref="TweenPlayer"/> changes.</summary>
public enum TweenedValue
{
    Position,

    /// <summary>Euler angles, taken as they stand: 720 is two whole turns.</summary>
    Rotation,
    Scale,
}
