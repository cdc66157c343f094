namespace Korva.Dev.Clips;

/// <summary>The part of the body that meets the ball.</summary>
enum Limb
{
    RightFoot,
    LeftFoot,
    Chest,
    Head,
    RightHand,
    LeftHand,
    BothHands,
}
