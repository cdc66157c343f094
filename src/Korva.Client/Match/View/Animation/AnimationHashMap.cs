using Korva.Platform.Animation;
using static Korva.Client.Match.View.FootballerStates;

namespace Korva.Client.Match.View;

/// <summary>From the hash of a footballer's state to its clip's name, its twin and the parameter that blends it.</summary>
public sealed class AnimationHashMap
{
    /// <summary>Stands for an action without a clip.</summary>
    public const int ZOMBIE_MOVE_NAME_HASH = 0;

    public const string ZOMBIE_MOVE = "Zombie Move";
    public const string BASE_LAYER_PREFIX = "Base Layer.", UPPERBODY_LAYER_PREFIX = "UpperBody Layer.";

    /// <summary>Of the bare name, which the animator takes as well as the full path.</summary>
    public static readonly int IDLE_NAMEHASH = Animator.Hash(Idle);

    readonly Dictionary<int, string> map = new() { [ZOMBIE_MOVE_NAME_HASH] = ZOMBIE_MOVE };
    readonly Dictionary<int, int> hashToDupHash = [];
    readonly Dictionary<int, string> blendTreeParameterNames = [];

    public AnimationHashMap()
    {
        foreach (var tree in BlendTreeLoader.GetInstance().GetAllBlendTrees())
        {
            if (Add(tree.stateName, Hash(tree.stateName), DupHash(tree.stateName)))
                blendTreeParameterNames[Hash(tree.stateName)] = blendTreeParameterNames[DupHash(tree.stateName)] = tree.parameterName;
        }

        var clips = AnimationClipLoader.GetInstance();
        // A clip that is also a blend tree keeps the tree's entry; a clip's twin takes the clip's name whatever held it.
        foreach (var (hash, clip) in clips.GetBaseLayerClips().Where(entry => !IfExist(entry.Key)))
            (map[hash], map[DupHash(clip.name)], hashToDupHash[hash]) = (clip.name, clip.name, DupHash(clip.name));
        foreach (string gesture in clips.GetUpperBodyLayerClips().Prepend(NoGesture))
            Add(gesture, UpperBodyHash(gesture), UpperBodyDupHash(gesture));
    }

    static AnimationHashMap instance => World.Service<AnimationHashMap>();

    public static AnimationHashMap GetInstance() => instance;

    public static int Hash(string name) => Animator.Hash(BASE_LAYER_PREFIX + name);

    public static int DupHash(string name) => Hash(name + TwinSuffix);

    public static int UpperBodyHash(string name) => Animator.Hash(UPPERBODY_LAYER_PREFIX + name);

    public static int UpperBodyDupHash(string name) => UpperBodyHash(name + TwinSuffix);

    public bool IfExist(int nameHash) => map.ContainsKey(nameHash);

    public string? GetNameByHash(int nameHash)
    {
        if (!map.TryGetValue(nameHash, out string? name))
            Log.Error($"Name Hash [{nameHash}] doesn't exist!");
        return name;
    }

    /// <summary>0 for a state that has no twin, as a twin itself has not.</summary>
    public int GetDuplicateStateNameHashByOriginStateNameHash(int nameHash) =>
        GetNameByHash(nameHash) is null ? 0 : hashToDupHash.GetValueOrDefault(nameHash);

    /// <summary>Whether the state, or its twin, is a blend tree.</summary>
    public bool IsBlendTree(int nameHash) => blendTreeParameterNames.ContainsKey(nameHash);

    public string? GetBlendTreeParameterName(int nameHash) => blendTreeParameterNames.GetValueOrDefault(nameHash);

    /// <returns>False for a state whose name, or whose twin's, is taken: the tables list it twice.</returns>
    bool Add(string name, int hash, int twin)
    {
        if (map.ContainsKey(hash) || map.ContainsKey(twin))
        {
            Log.Error($"The footballers' state \"{name}\" is listed twice; the first is kept");
            return false;
        }
        (map[hash], map[twin], hashToDupHash[hash]) = (name, name, twin);
        return true;
    }
}
