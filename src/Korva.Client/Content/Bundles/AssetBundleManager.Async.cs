namespace Korva.Client.Content;

// These return steps, which the caller runs in a task of its own.
public sealed partial class AssetBundleManager
{
    /// <summary>Reports the bundle, or that of the request's folder if it was ever loaded, or null.</summary>
    public IEnumerable<Wait> LoadAsync(string strResName, Action<Bundle?>? kCallback, bool bDepLoad = false)
    {
        string name = BundleFile.NameOf(strResName), folder = BundleFile.NameOf(FolderOf(strResName));
        if (HasManifest())
        {
            yield return Wait.Frame;
            yield return Wait.For(BringIn(name, bDepLoad));
            if (Loaded(name) is null && !bDepLoad && m_kWeakRefList.ContainsKey(folder))
                yield return Wait.For(BringIn(name = folder, bDepLoad));
        }
        kCallback?.Invoke(Loaded(name));
    }

    /// <summary>Reports every asset of the bundle, or null when there is no such bundle.</summary>
    public IEnumerable<Wait> LoadAllAsync(string strResName, Action<Asset[]?>? kCallback)
    {
        string name = BundleFile.NameOf(strResName);
        if (HasManifest())
        {
            yield return Wait.Frame;
            yield return Wait.For(BringIn(name, bDepLoad: false));
        }
        if (Loaded(name) is not null)
            yield return Wait.Frame;

        // Somebody may have unloaded it meanwhile.
        var assets = LoadSync(name)?.LoadAll<Asset>();
        kCallback?.Invoke(assets);
    }

    public IEnumerable<Wait> LoadDependenciesASync(string strResName) =>
        DependenciesOf(strResName).Select(dependency => Wait.For(BringIn(dependency, bDepLoad: true)));

    /// <summary>
    /// Opens the bundle at a full path in the next frames, after what it needs unless <paramref name="bDepLoad"/>, and reports
    /// whether a bundle came out, and which. The bundle is not remembered.
    /// </summary>
    public IEnumerable<Wait> IsAssetBundleFileExistsASync(string strFullPath, bool bDepLoad, OnAssetBundleFileCheckCallback? kCallback) =>
        OpenCheckedAsync(GetAssetBundleName(strFullPath), strFullPath, bDepLoad, kCallback);

    IEnumerable<Wait> OpenCheckedAsync(string name, string path, bool bDepLoad, OnAssetBundleFileCheckCallback? kCallback)
    {
        if (!bDepLoad)
            yield return Wait.For(LoadDependenciesASync(name));
        Bundle? bundle = null;
        if (IsFullPathFileExists(path))
        {
            var loading = BundleFile.Begin(name, path);
            yield return Wait.For(loading);
            bundle = loading.Result;
        }
        kCallback?.Invoke(bundle is not null, bundle);
    }

    IEnumerable<Wait> BringIn(string name, bool bDepLoad)
    {
        if (Loaded(name) is not null || !IsFileExists(name, out string path))
            yield break;
        Bundle? bundle = null;
        yield return Wait.For(OpenCheckedAsync(name, path, bDepLoad, (_, loaded) => bundle = loaded));

        // Another load may have overtaken this one, and a dependency's keep time may have run out.
        if (!bDepLoad)
            LoadDependenciesSync(name);
        if (Loaded(name) is null)
            Remember(name, bundle);
    }
}
