using static Korva.Display.PlayerAction.Save;

namespace Korva.Display;

/// <summary>Which limb reaches for the ball in each of the keeper's clips.</summary>
static class SaveActionIK
{
    const SaveIKGoal None = SaveIKGoal.None, LeftFoot = SaveIKGoal.LeftFoot, LeftHand = SaveIKGoal.LeftHand;
    const SaveIKGoal RightFoot = SaveIKGoal.RightFoot, RightHand = SaveIKGoal.RightHand, BothHands = SaveIKGoal.BothHands;

    public static readonly IReadOnlyDictionary<string, SaveIKGoal> Goals = new Dictionary<string, SaveIKGoal>(
        (KeyValuePair<string, SaveIKGoal>[])
    [
        new("R_B004_3", LeftHand), new("R_B006", BothHands), new("R_B003_1", LeftFoot), new("R_B006_3", LeftFoot),
        new("R_B009", RightHand), new("R_B001", RightHand), new("R_B012", BothHands), new("R_B004", LeftHand),
        new("R_B010", BothHands), new("R_B007", LeftHand), new("R_B004_2", RightHand), new("R_B011", BothHands),
        new("R_B011_1", BothHands), new("R_B010_1", BothHands), new("R_B009_1", LeftHand), new("R_B002_1", None),
        new("R_B012_1", BothHands), new("R_B003", RightFoot), new("R_B013_1", LeftHand), new("R_B006_2", BothHands),
        new("R_B004_1", RightHand), new("R_B006_1", RightFoot), new("R_B013", RightHand), new("R_B014", RightHand),
        new("R_B014_1", LeftHand), new("R_B005_1", BothHands), new("R_B007_1", RightHand), new("R_B002", BothHands),
        new("R_B015", BothHands), new("R_B005", BothHands), new("R_B015_1", BothHands),
    ]);

    /// <summary>Whether the clip is one of the keeper's saves that the table knows.</summary>
    public static bool CheckSaveIK(string name) => Goals.ContainsKey(name);

    /// <summary>Both hands for a save that the table does not know; none without a clip.</summary>
    public static SaveIKGoal GetSaveIK(string? clip) => clip is null ? None : Goals.GetValueOrDefault(clip, BothHands);
}
