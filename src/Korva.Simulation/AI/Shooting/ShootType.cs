namespace Korva.Engine;

/// <summary>The kind of a shot, for the goal statistics.</summary>
public enum ShootType
{
    normalGroundShoot,
    volleyShoot,
    header,
    longShoot,
    penaltyKick,
    freeKick,
}
