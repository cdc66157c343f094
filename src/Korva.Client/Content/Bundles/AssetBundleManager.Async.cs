namespace Korva.Client.Content;

// These return steps, which the caller runs in a task of its own.
public sealed partial class AssetBundleManager
{
    /// <summary>Reports the bundle, or that of the request's folder if it was ever loaded, or null.</summary>
    public IEnumerable<Wait> LoadAsync(string request, Action<Bundle?>? callback, bool isDependency = false)
    {
        string name = BundleFile.NameOf(request), folder = BundleFile.NameOf(FolderOf(request));
        if (HasManifest())
        {
            yield return Wait.Frame;
            yield return Wait.For(BringIn(name, isDependency));
            if (Loaded(name) is null && !isDependency && m_kWeakRefList.ContainsKey(folder))
                yield return Wait.For(BringIn(name = folder, isDependency));
        }
        callback?.Invoke(Loaded(name));
    }

    /// <summary>Reports every asset of the bundle, or null when there is no such bundle.</summary>
    public IEnumerable<Wait> LoadAllAsync(string request, Action<Asset[]?>? callback)
    {
        string name = BundleFile.NameOf(request);
        if (HasManifest())
        {
            yield return Wait.Frame;
            yield return Wait.For(BringIn(name, isDependency: false));
        }
        if (Loaded(name) is not null)
            yield return Wait.Frame;

        // Somebody may have unloaded it meanwhile.
        var assets = LoadSync(name)?.LoadAll<Asset>();
        callback?.Invoke(assets);
    }

    public IEnumerable<Wait> LoadDependenciesASync(string request) =>
        DependenciesOf(request).Select(dependency => Wait.For(BringIn(dependency, isDependency: true)));

    IEnumerable<Wait> BringIn(string name, bool isDependency)
    {
        if (Loaded(name) is not null || !IsFileExists(name, out string path))
            yield break;
        if (!isDependency)
            yield return Wait.For(LoadDependenciesASync(name));

        var loading = BundleFile.Begin(name, path);
        yield return Wait.For(loading);

        // Another load may have overtaken this one, and a dependency's keep time may have run out.
        if (!isDependency)
            LoadDependenciesSync(name);
        if (Loaded(name) is null)
            Remember(name, loading.Result);
    }
}
