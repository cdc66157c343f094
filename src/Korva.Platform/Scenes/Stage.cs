namespace Korva.Platform.Scenes;

/// <summary>The loaded scenes, and searches across them. A search sees active objects only.</summary>
public static class Stage
{
    /// <summary>Where new objects go: the scene that was last loaded singly.</summary>
    public static Scene Active => State.Active;

    /// <summary>Holds the objects that outlive scene loads.</summary>
    internal static Scene Lasting => State.Scenes[0];

    static Loaded State => World.Service<Loaded>();

    static IEnumerable<SceneObject> Roots => State.Scenes.SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    public static Scene? FindScene(string name) => State.Scenes.Skip(1).FirstOrDefault(scene => scene.Name == name);

    /// <summary>By name, or by a path of names that begins at any depth (at the top, after a leading "/").</summary>
    public static SceneObject? Find(string path)
    {
        foreach (var scene in State.Scenes)
        {
            var found = SceneObject.Among(scene.RootList, path.AsSpan().TrimStart('/'), activeOnly: true);
            for (int i = 0; found is null && !path.StartsWith('/') && i < scene.RootList.Count; i++)
                found = scene.RootList[i].Search(path);
            if (found is not null)
                return found;
        }
        return null;
    }

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllTagged(string tag) =>
        Roots.SelectMany(root => root.Walk()).Where(candidate => candidate.IsActive && candidate.Tag == tag);

    public static T? Find<T>() where T : class => Roots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>() => [.. Roots.SelectMany(root => root.GetAllBelow<T>())];

    /// <summary>Makes a scene of detached objects and wakes them. Unless additive, it replaces the loaded scenes.</summary>
    public static Scene Open(string name, IEnumerable<SceneObject> roots, bool additive)
    {
        var scene = new Scene(name);
        if (!additive)
        {
            UnloadAll();
            State.Scenes.RemoveRange(1, State.Scenes.Count - 1);
            State.Active = scene;
        }
        State.Scenes.Add(scene);

        var waking = new List<Component>();
        foreach (var root in roots)
        {
            root.MoveTo(scene);
            root.SettleActivity(waking);
        }
        waking.ForEach(component => component.Refresh());
        return scene;
    }

    /// <summary>Destroys a scene's objects at once. The only loaded scene cannot be unloaded.</summary>
    public static bool Unload(Scene scene)
    {
        if (State.Scenes.Count <= 2 || State.Scenes.IndexOf(scene) < 1)
            return false;
        scene.DestroyObjects();
        State.Scenes.Remove(scene);
        if (State.Active == scene)
            State.Active = State.Scenes[1];
        return true;
    }

    /// <summary>Tells every active component that the window gained or lost the keyboard.</summary>
    public static void AnnounceFocus(bool hasFocus) => Notify(hasFocus ? Component.Calls.FocusGained : Component.Calls.FocusLost);

    internal static void Close()
    {
        Notify(Component.Calls.Quit);

        // The lasting objects serve the others to the end, and may leave new ones behind as they go.
        UnloadAll();
        Lasting.DestroyObjects();
        UnloadAll();
    }

    // The active scene goes last, since whatever the others' destroy hooks make lands in it.
    static void UnloadAll()
    {
        foreach (var scene in State.Scenes[1..].OrderBy(scene => scene == Active))
            scene.DestroyObjects();
    }

    static void Notify(Action<Component> hook)
    {
        foreach (var root in Roots.ToList())
            root.Notify(hook, deep: true);
    }

    sealed class Loaded
    {
        public Loaded() => Scenes = [new("(lasting)"), Active = new("")];

        public List<Scene> Scenes { get; }
        public Scene Active { get; set; }
    }
}
