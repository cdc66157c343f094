namespace Korva.Platform.Animation;

/// <summary>The limbs that can reach for a point.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
