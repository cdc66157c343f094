namespace Korva.Platform.Tweening;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
