namespace Korva.Engine;

/// <summary>The kind of clip that a shot is struck with.</summary>
public enum ShootAnimationType
{
    normalShoot,
    header,
    volleyShoot,
    offTheBall,
}
