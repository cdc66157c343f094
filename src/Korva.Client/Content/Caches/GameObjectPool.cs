namespace Korva.Client.Content;

/// <summary>Keeps copies of one template under a parent. What it hands out is the caller's until it is recycled.</summary>
public class GameObjectPool : Component
{
    public string ResourcePath = "";

    /// <summary>How many are built at the start, and the most that are kept.</summary>
    public int Count;

    /// <summary>Build one a frame.</summary>
    public bool buildAsyn;

    public Transform? targetParent;

    /// <summary>The template, loaded when the pool is created.</summary>
    [NotSaved] public SceneObject? targetObj;

    /// <summary>False while the frame-by-frame build runs.</summary>
    [NotSaved] public bool asynOver = true;

    protected readonly ObjectPool<SceneObject> mCaching = new(PoolOrder.OldestFirst, static copy => copy.IsDoomed);

    /// <summary>All that the frame-by-frame build has made.</summary>
    protected readonly List<SceneObject> asynCaching = [];

    const string BuildTask = "AsynBuild";

    /// <summary>A kept copy, as active or inactive as it was kept, or a new one. Null when there is no template.</summary>
    public SceneObject? Get() => mCaching.TryTake(out var kept) ? kept : Build();

    public virtual void Recycle(SceneObject? copy)
    {
        if (!copy.IsAlive() || mCaching.Holds(copy))
            return;
        if (mCaching.Count >= Count)
        {
            copy.Destroy();
            return;
        }
        copy.SetParent(targetParent?.Object);
        copy.SetActive(false);
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        mCaching.Return(copy);
    }

    /// <summary>Forgets the copies without destroying them.</summary>
    public void Release()
    {
        mCaching.Clear();
        asynCaching.Clear();
    }

    protected override void OnCreate()
    {
        if (targetParent is null || ResourcePath == "" || (targetObj = Managers.Get<ResourceManager>()?.Load(ResourcePath, false)) is null)
            return;
        if (buildAsyn)
        {
            asynOver = false;
            StartTask(AsynBuild(), BuildTask);
            return;
        }
        for (int i = 0; i < Count; i++)
        {
            if (Build() is { } made)
                mCaching.Return(made);
        }
    }

    protected override void OnDestroy()
    {
        StopTasks(BuildTask);
        Release();
    }

    IEnumerable<Wait> AsynBuild()
    {
        while (asynCaching.Count < Count)
        {
            // Once the template or the parent has gone, nothing more can be built.
            if (Build() is not { } made)
                break;
            asynCaching.Add(made);
            mCaching.Return(made);
            yield return Wait.Frame;
        }
        asynOver = true;
    }

    /// <summary>
    /// As the scripts' clone does: a copy of the template under the parent, turned in the world as the template is, at the
    /// parent's origin and at scale 1; null, with an error, when either is missing.
    /// </summary>
    SceneObject? Build()
    {
        var parent = targetParent.IfAlive()?.Object;
        if (targetObj.IfAlive() is not { } template || parent is null)
        {
            Log.Error(targetObj.IfAlive() is null ? "kObj is Null!" : "Parent is Null!");
            return null;
        }
        var copy = template.Copy(parent);
        copy.Transform.Rotation = template.Transform.Rotation;
        (copy.Transform.LocalPosition, copy.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy;
    }
}
