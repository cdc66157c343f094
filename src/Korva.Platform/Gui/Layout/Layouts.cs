namespace Korva.Platform.Gui;

/// <summary>Runs layouts and fitters: those that something has disturbed before the frame is drawn, or at once on request.</summary>
public sealed class Layouts
{
    /// <summary>Guards against handlers that disturb each other's layouts for ever.</summary>
    const int MostRounds = 8;

    readonly HashSet<SceneObject> dirty = [];
    SceneObject? rebuilding;

    /// <summary>Something that bears on this object's size, or on the places of its children, has changed.</summary>
    public static void MarkDirty(SceneObject target)
    {
        if (!target.IsActive)
            return;
        while (target.Parent is { } parent && HasLayout(parent))
            target = parent;
        if (!HasLayout(target) && target.Get<SizeFitter>() is not { IsRunning: true })
            return;

        var layouts = World.Service<Layouts>();
        if (layouts.rebuilding is null || !target.IsWithin(layouts.rebuilding))
            layouts.dirty.Add(target);
    }

    /// <summary>Lays out the object and all below it now: first every width, then every height.</summary>
    public static void Rebuild(SceneObject target)
    {
        var layouts = World.Service<Layouts>();
        var outer = layouts.rebuilding;
        layouts.rebuilding = target;
        try
        {
            Apply(target, Axis.Horizontal);
            Apply(target, Axis.Vertical);
        }
        finally
        {
            layouts.rebuilding = outer;
        }
    }

    /// <summary>Runs every layout that is waiting.</summary>
    public static void Flush()
    {
        var dirty = World.Service<Layouts>().dirty;
        for (int round = 0; round < MostRounds && dirty.Count > 0; round++)
        {
            using var scratch = Scratch<SceneObject>.Borrow(out var targets);
            targets.AddRange(dirty);
            dirty.Clear();
            foreach (var target in targets)
                Log.Guard(target, Rebuild);
        }
    }

    internal static void MarkParent(UiRect rect)
    {
        if (rect.Object.Parent is { } parent && HasLayout(parent))
            MarkDirty(parent);
    }

    static bool HasLayout(SceneObject target) => target.Get<Layout>() is { IsRunning: true };

    static void Apply(SceneObject target, Axis axis)
    {
        if (!target.IsActive)
            return;
        if (target.Get<SizeFitter>() is { IsRunning: true } fitter)
            fitter.Fit(axis);
        if (target.Get<Layout>() is { IsRunning: true } layout)
            layout.Apply(axis);
        for (int i = 0; i < target.ChildCount; i++)
            Apply(target.Children[i], axis);
    }
}
