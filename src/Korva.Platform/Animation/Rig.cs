namespace Korva.Platform.Animation;

/// <summary>The bones of a figure that looking and reaching bend, by their paths. At rest the figure faces +z.</summary>
[Saved]
public sealed class Rig
{
    public string? Chest, Head;

    /// <summary>The last bone of each limb; the two above it bend.</summary>
    public string? LeftFoot, RightFoot, LeftHand, RightHand;

    /// <summary>Objects outside the chain of bones, each with the bone whose place and rotation it takes after every pose.</summary>
    [Saved]
    public Dictionary<string, string> Followers = [];
}
