namespace Korva.Platform.Assets;

/// <summary>A scene being loaded over frames. Its bundle may be unloaded as soon as the load has begun.</summary>
public sealed class SceneLoad : IOperation
{
    /// <summary>Where the progress rests while activation is held.</summary>
    public const float Ready = 0.9f;

    readonly SceneFile file;
    readonly bool additive;

    SceneLoad(SceneFile file, bool additive) => (this.file, this.additive) = (file, additive);

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>While false, the scene is made ready but does not take the stage.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Null, with an error in the log, when no loaded bundle holds the scene.</summary>
    public static SceneLoad? Begin(string name, bool additive = false)
    {
        if (SceneFile.Find(name) is not { } file)
        {
            Log.Error($"The scene \"{name}\" is in no loaded bundle.");
            return null;
        }
        var load = new SceneLoad(file, additive);
        World.Service<Pending>().Loads.Add(load);
        return load;
    }

    /// <summary>Ends the load; the scene does not appear unless it already has.</summary>
    public void Cancel() => IsDone = true;

    void Advance()
    {
        if (IsDone)
            return;
        if (Progress < Ready)
        {
            Progress = Ready;
        }
        else if (AllowActivation)
        {
            (Progress, IsDone) = (1, true);
            file.Open(additive);
        }
    }

    sealed class Pending
    {
        public Pending() => World.On(FramePhase.Input, Advance);

        public List<SceneLoad> Loads { get; } = [];

        void Advance()
        {
            for (int i = 0, count = Loads.Count; i < count; i++)
                Log.Guard(Loads[i], static load => load.Advance());
            Loads.RemoveAll(static load => load.IsDone);
        }
    }
}
