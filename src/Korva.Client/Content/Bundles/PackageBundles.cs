namespace Korva.Client.Content;

/// <summary>Reads bundles straight from the package, past every patch and before there are managers.</summary>
static class PackageBundles
{
    /// <summary>Takes something from a bundle, and leaves nothing loaded that could hide a patched bundle.</summary>
    /// <exception cref="BadInputException">A bundle is missing or damaged, or does not hold what is wanted.</exception>
    public static T Use<T>(string request, Func<Bundle, T?> take) where T : class
    {
        var opened = new List<Bundle>();
        try
        {
            string name = BundleFile.NameOf(request);
            var manifest = Open(BundleManifest.BundleName).Load<BundleManifest>(BundleManifest.AssetName);
            foreach (string dependency in manifest?.DependenciesOf(name) ?? [])
                Open(dependency);
            return take(Open(name)) ?? throw new BadInputException($"{PathOf(name)}: does not hold \"{request}\"");
        }
        finally
        {
            opened.ForEach(bundle => bundle.Unload());
        }

        Bundle Open(string name)
        {
            opened.Add(BundleFile.Open(name, PathOf(name)) ?? throw new BadInputException($"{PathOf(name)}: the package lacks this file"));
            return opened[^1];
        }
    }

    public static string PathOf(string name) => $"{Settings.Current.Package}/{name}";
}
