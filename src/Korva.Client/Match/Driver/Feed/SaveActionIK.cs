using static Korva.Display.PlayerAction.Save;

namespace Korva.Display;

/// <summary>Which limb reaches for the ball in each of the keeper's clips.</summary>
static class SaveActionIK
{
    public static SaveIKGoal GetSaveIK(string? clip) => clip switch
    {
        null or "R_B002_1" => SaveIKGoal.None,
        "R_B003_1" or "R_B006_3" => SaveIKGoal.LeftFoot,
        "R_B003" or "R_B006_1" => SaveIKGoal.RightFoot,
        "R_B004" or "R_B004_3" or "R_B007" or "R_B009_1" or "R_B013_1" or "R_B014_1" => SaveIKGoal.LeftHand,
        "R_B001" or "R_B004_1" or "R_B004_2" or "R_B007_1" or "R_B009" or "R_B013" or "R_B014" => SaveIKGoal.RightHand,
        _ => SaveIKGoal.BothHands,
    };
}
