namespace Korva.Client.Content;

/// <summary>Keeps copies of one template under a parent. What it hands out is the caller's until it is recycled.</summary>
public class GameObjectPool : Component
{
    const string BuildTask = "AsynBuild";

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
        if (targetParent is null || ResourcePath == "" || (targetObj = Managers.Get<ResourceManager>()?.Load(ResourcePath)) is null)
            return;
        if (buildAsyn)
        {
            asynOver = false;
            StartTask(AsynBuild(), BuildTask);
        }
        while (!buildAsyn && mCaching.Count < Count)
            mCaching.Return(Build()!);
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
            asynCaching.Add(Build()!);
            mCaching.Return(asynCaching[^1]);
            yield return Wait.Frame;
        }
        asynOver = true;
    }

    SceneObject? Build()
    {
        if (targetObj is null)
            Log.Error("kObj is Null!");
        return targetObj?.CloneThis(targetParent!.Object, Vector3.Zero, Vector3.One);
    }
}
