/*
 * Names the places a broadcast camera can stand, with Invalid as the default value.
 */
namespace Korva.Client.Match.View;

/// <summary>Where the broadcast camera stands.</summary>
public enum BroadcastSpot
{
    Invalid,
    MainSpot,
    LeftSideSpot,
    RightSideSpot,
    BaseLineSpot,
    Special,
    PlayBackNormal,
    PlayBackSpecial,
    PlayBackGoalView,
}
