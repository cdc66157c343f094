namespace Korva.Share;

/// <summary>The outcome of a shot.</summary>
public enum ShootResult
{
    Goal = 0,
    Catched = 1,
    SaveBounced = 2,
    ShootWide = 3,
}
