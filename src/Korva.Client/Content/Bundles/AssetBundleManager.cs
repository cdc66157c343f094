namespace Korva.Client.Content;

/// <summary>Finds bundles in the patch folder or else in the package, and loads each after those that it needs.</summary>
public sealed partial class AssetBundleManager : Manager
{
    BundleManifest? m_Manifest;

    /// <summary>By name within the package, like the next table: a name resolves to one path for the whole run.</summary>
    readonly Dictionary<string, AssetbundleRef> m_kWeakRefList = [];

    /// <summary>A name keeps the file that it was first found in, for the whole run.</summary>
    readonly Dictionary<string, string> m_filePathList = [];

    /// <summary>Whether a full path leads to a file, as first found.</summary>
    readonly Dictionary<string, bool> m_filePathExistsList = [];

    /// <summary>The name of the patch folder; empty before the update has set it.</summary>
    string m_version = "";

    /// <summary>What an asynchronous load reports: the loaded thing as the one element, or no array when nothing could be tried.</summary>
    public delegate void OnAsyncCallback(object?[]? kArgs);

    /// <summary>What a check of a bundle file reports: whether it was loaded, and the bundle.</summary>
    public delegate void OnAssetBundleFileCheckCallback(bool bRetVal, Bundle? kAssetBundle);

    /// <summary>Set to the name of the patch folder; reads back with a "/" after it, unless empty.</summary>
    public string Version { get => m_version == "" ? "" : $"{m_version}/"; set => m_version = value; }

    /// <summary>Ends in "/".</summary>
    public string PatchFolder => $"{PersistentFolder.Path}/{Version}";

    /// <summary>Null when there is no such bundle. With <paramref name="bDepLoad"/>, what it needs is not loaded.</summary>
    public Bundle? LoadSync(string strResName, bool bDepLoad = false)
    {
        string name = BundleFile.NameOf(strResName);
        if (!HasManifest() || !IsFileExists(name, out string path))
            return null;
        if (Loaded(name) is { } loaded)
        {
            if (!bDepLoad)
                LoadDependenciesSync(name);
            return loaded;
        }
        OpenChecked(name, path, bDepLoad, out var bundle);
        return Remember(name, bundle);
    }

    public void LoadDependenciesSync(string strResName)
    {
        foreach (string dependency in DependenciesOf(strResName))
            LoadSync(dependency, bDepLoad: true);
    }

    /// <summary>
    /// Opens the bundle at a full path, after what it needs unless <paramref name="bDepLoad"/>; false when there is no such
    /// file. The bundle is not remembered.
    /// </summary>
    /// <param name="kABObj">Null when the file is there but holds no bundle.</param>
    public bool IsAssetBundleFileExistsSync(string strFullPath, bool bDepLoad, out Bundle? kABObj) =>
        OpenChecked(GetAssetBundleName(strFullPath), strFullPath, bDepLoad, out kABObj);

    /// <summary>The patch's copy of a bundle file decrypted, or the package's; null when it cannot be read or decrypted.</summary>
    public byte[]? Decryption(string strFullPath)
    {
        try
        {
            return BundleFile.Decryption(strFullPath);
        }
        catch (BadInputException error)
        {
            AppLog.Error(error.Message);
            return null;
        }
    }

    public bool HasManifest()
    {
        if (m_Manifest is null && IsFileExists(BundleManifest.BundleName, out string path)
            && Open(BundleManifest.BundleName, path) is { } bundle)
        {
            m_Manifest = bundle.Load<BundleManifest>(BundleManifest.AssetName);

            // It is opened again at the next request, so one without a manifest must not stay loaded.
            if (m_Manifest is null)
                bundle.Unload();
        }
        return m_Manifest is not null;
    }

    public AssetbundleRef? GetAssetbundleRef(string assetBundleName) =>
        m_kWeakRefList.GetValueOrDefault(BundleFile.NameOf(assetBundleName));

    /// <summary>The full path of the request's own bundle.</summary>
    public string GetAssetbundleFullName(string strResName)
    {
        IsFileExists(BundleFile.WithSuffix(strResName), out string path, bTolower: true);
        return path;
    }

    /// <summary>The full path of the bundle of the request's folder.</summary>
    public string GetAssetbundleFullNameDir(string strResName) => GetAssetbundleFullName(FolderOf(strResName));

    /// <summary>
    /// Resolves a file name to the patch's copy, or else the package's. A name that would leave those folders has no path. The
    /// result is whether there is such a file (or such a bundle loaded): unlike a phone's package, this one can be looked into.
    /// </summary>
    public bool IsFileExists(string strPath, out string strFinalPath, bool bTolower = false)
    {
        string name = bTolower ? strPath.ToLowerInvariant() : strPath;
        if (!m_filePathList.TryGetValue(name, out strFinalPath!))
        {
            strFinalPath = m_filePathList[name] = !PathUtils.StaysBelowRoot(name) ? ""
                : File.Exists(PatchFolder + name) ? PatchFolder + name
                : PackageBundles.PathOf(name);
        }
        return m_kWeakRefList.ContainsKey(name) || File.Exists(strFinalPath);
    }

    /// <summary>Whether a full path leads to a file; a path once found stays found for the run.</summary>
    public bool IsFullPathFileExists(string strFullPath)
    {
        if (m_filePathExistsList.TryGetValue(strFullPath, out bool exists))
            return exists;
        if (!File.Exists(strFullPath))
            return false;
        return m_filePathExistsList[strFullPath] = true;
    }

    /// <summary>The name within a package or a patch of a bundle given by its full path.</summary>
    /// <param name="bPostFix">Not used: the name keeps the suffix that the path has.</param>
    public string GetAssetBundleName(string strResName, bool bPostFix = false) =>
        strResName.Replace($"{Settings.Current.Package}/", "").Replace(PatchFolder, "");

    /// <summary>The manifest's name of a bundle: below the program's folder, in lower case, with the suffix.</summary>
    public static string GetAssetBundleRelativeName(string strResName) => BundleFile.NameOf(strResName.Replace($"{PathUtils.DataFolder}/", ""));

    static string FolderOf(string request)
    {
        PathUtils.GetPathAndFile(request, out string folder, out string whole, bContainSlash: false);
        return folder == "" ? whole : folder;
    }

    bool OpenChecked(string name, string path, bool bDepLoad, out Bundle? bundle)
    {
        if (!bDepLoad)
            LoadDependenciesSync(name);
        bool exists = IsFullPathFileExists(path);
        bundle = exists ? Open(name, path) : null;
        return exists;
    }

    static Bundle? Open(string name, string path)
    {
        // Each bundle's opening names the build's mode. It is no fault, so it is logged as none.
        Log.Info($"GameMode：{Settings.Current.Mode}");
        try
        {
            return BundleFile.Open(name, path);
        }
        catch (BadInputException error)
        {
            AppLog.Error(error.Message);
            return null;
        }
    }

    IReadOnlyList<string> DependenciesOf(string request) => HasManifest() ? m_Manifest!.DependenciesOf(BundleFile.NameOf(request)) : [];

    Bundle? Loaded(string name) => m_kWeakRefList.GetValueOrDefault(name)?.GetAssetBundle();

    Bundle? Remember(string name, Bundle? bundle)
    {
        if (bundle is not null)
            m_kWeakRefList[name] = new(bundle);
        return bundle;
    }
}
