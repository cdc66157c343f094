namespace Korva.Platform.Tests.Scenes;

/// <summary>Writes its hooks into the world's journal, and has a saved member of each kind.</summary>
sealed class Spy : Component
{
    public SceneObject? Friend = null;
    public List<Spy> Rivals = [];
    public TextFile? Notes = null;
    public Curve? Rise = null;
    public Color Tint = default;
    public WrapMode Mode = default;
    public float Count = 0;
    public Signal<int> Scored = new();
    public Action<string>? During = null;

    public static List<string> Journal => World.Service<List<string>>();

    /// <summary>What was written since the last call, on one line.</summary>
    public static string TakeJournal()
    {
        string text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public void Note(string what)
    {
        Journal.Add($"{Name}.{what}");
        During?.Invoke(what);
    }

    public void Add(int amount) => Count += amount;

    protected override void OnCreate() => Note(Friend?.Get<Spy>() is { } friend ? $"create({friend.Name})" : "create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
