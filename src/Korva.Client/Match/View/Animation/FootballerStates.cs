using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>The names that the footballers' animator and the code that drives it agree on.</summary>
public static class FootballerStates
{
    public const string GraphPath = "Patch/animation/Footballer";

    public const string BaseLayer = "Base Layer", UpperBodyLayer = "UpperBody Layer";
    public const string Idle = "Y01", NoGesture = "Empty";

    /// <summary>Every state has a twin with this suffix, played when a clip follows itself.</summary>
    public static readonly string TwinSuffix = Constants.DuplicateStateSuffix;

    /// <summary>The flag that is set while a twin plays.</summary>
    public static readonly string TwinParameter = Constants.ACDuplicateParameter;

    /// <summary>The direct children of a footballer that the match looks up.</summary>
    public const string HeadNode = "Bip001 Head", BallNode = "Bone_ball", RootNode = "Dummy_root";

    /// <summary>Stands for a clip's state on the base layer.</summary>
    public static int Hash(string clipName) => Animator.Hash($"{BaseLayer}.{clipName}");
}
